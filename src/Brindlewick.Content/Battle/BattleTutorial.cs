using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What a new player starts with, and the tips on the floor of their first rooms.</summary>
static class BattleTutorial
{
    /// <summary>Just above the floor, in cells.</summary>
    const double TipHeight = .03;

    [Authors]
    static void Fill(TutorialConfig tutorial)
    {
        tutorial.battleTutorialManager = SceneObject.NewTemplate("Battle tutorial").Add<BattleTutorialManager>().SceneObject;
        tutorial.floorTipObject = FloorTip();
        tutorial.battleExitGatePreview = Icons.Up;
        tutorial.tutorSkill = [ShotSkills.TwinShot, ShotSkills.FanShot, StatSkills.RapidFire];
    }

    /// <summary>The first slot is there for the tutorial.</summary>
    [Authors]
    static void OpenTalentSlots(GlobalConfig globals) => globals.skills_open_level = [1, 5, 12];

    static SceneObject FloorTip()
    {
        var tip = Roster.NewTemplate("Floor tip");
        var arrowHolder = new SceneObject("Arrow holder", tip);
        var arrow = new SceneObject("Arrow", arrowHolder) { LocalPosition = V(0, TipHeight, 0) };
        arrow.Add(new ScaleTween { From = V(.9), To = V(1.1), Duration = .5f, Ease = TweenEase.InOut, Style = TweenStyle.PingPong });

        var text = new SceneObject("Text", tip) { LocalPosition = V(0, TipHeight, 0), LocalEulerAngles = V(90, 0, 0) };
        UiRect.Of(text).SizeDelta = V(1040, 260);
        var label = new WorldLabel { Font = Fonts.Heavy, FontSize = 80, Color = Tint(Title), OutlineColor = Tint(Ink), Wraps = true };
        text.Add(label).FollowsLanguage().Alignment = TextAlign.Center;

        Sprite drawn = Icon.Shape("M32 4L58 32H42V60H22V32H6Z", Wash.Gold) + Icon.Line("M19 26L30 14");

        // It turns about a point behind its tail, so that turned sideways it lies beside the hero rather than under him.
        var picture = new Sprite(drawn.Texture) { Pivot = V(.5, -.4) };
        return tip.Add(new FloorTipComponent
        {
            arrowHodler = arrowHolder,
            arrowImage = arrow.Add(new SpriteRenderer { Sprite = picture, Size = V(1.8, 1.8), SortingLayer = SortingLayer.Warnings }),
            textHodler = text,
            tipText = [label],
        }).SceneObject;
    }
}
