/*
 * Builds an overlay with three skill cards, a reroll button, a pointing hand and a hint. AddSlot
 * makes each card with its own reel and SkillItem. The body grows in as one piece, while the shade
 * and the hint hang from the root and keep their size.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the skill choice: three cards whose icons spin like the reels of a fruit machine.</summary>
static class SkillChoiceView
{
    /// <summary>
    /// The number of cards, apart from skillsPerRotator, which is also 3 but counts the skills that
    /// one reel turns through.
    /// </summary>
    const int Slots = 3;

    public static void Add(BattleWindowsUI windows)
    {
        // Five steps through three skills end on the third, which is where the tutorial puts its own.
        var window = new SelectSkillWindow
        {
            skillsPerRotator = 3,
            rotationsCount = 5,
            rotationTime = .12f,
            OpenSound = new AudioClipList(Sfx.Open),
        };
        var root = windows.AddOverlay(window);
        root.AddShade(.78);
        var body = root.AddGroup("Body", Fill());
        // Keeps the tweens that the window already holds and adds the pop after them; a plain
        // assignment would drop them.
        window.effectTweens = [.. window.effectTweens, body.AddPop(from: .8)];

        body.AddGlow(At(0, 60, 1500, 1100), Violet, .55);
        body.AddTitle("ID_BATTLE_WND_SELECT_NEW_ABILITY", At(0, 480, 940, 160));
        for (var i = 0; i < Slots; i++)
            AddSlot(body, At((i - 1) * 342, 50, 322, 470));

        body.AddText("ID_BATTLE_WND_HOLD_FOR_HINT", At(0, -250, 900, 56), 36);
        window.rerollButton = body.AddButton("ID_REROLL_SKILLS", At(0, -430, 420, 130), Buy, Icons.Ad).Calls(window.AD_Reroll);
        window.rerollAppearAnim = window.rerollButton.AddPop(from: 0);

        // Added after the cards so that it lies over the middle one.
        var hand = body.AddIcon(Icons.Hand, At(110, 30, 170)).Hidden();
        window.finger = hand.SceneObject.Add(new ScaleTween
        {
            From = V(1.15),
            To = V(.9),
            Duration = .45f,
            Style = TweenStyle.PingPong,
            Ease = TweenEase.InOut,
        });
        window.hint = root.AddHint();
    }

    static void AddSlot(UiRect body, Place place)
    {
        var card = body.AddPanel(place, Card, rounding: 40).Named("Skill");
        var reel = card.AddWell(Top(0, 160, 270), rounding: 44);
        var icon = reel.AddImage(null, Fill(14));
        // One for each reel, so that a wipe on one card leaves the others alone.
        icon.Material = new Material("Skill reel", Shader.Wipe);
        var name = card.AddLabel("", Bottom(0, 96, 286, 130), 42).FollowsLanguage();
        name.Wraps = true;
        // Starts disabled, so the card does not swell when the window opens; SkillItem holds it
        // among its click animations.
        var press = card.SceneObject.Add(new ScaleTween { From = Vector3.One, To = V(1.06), Duration = .08f, Enabled = false });
        card.SceneObject.Add(new SkillItem { SkillImage = icon, SkillName = name, OnClickAnis = [press] });
    }
}
