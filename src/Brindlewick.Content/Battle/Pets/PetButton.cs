/*
 * Adds the summon button to the battle HUD and binds its click to a BattleHelperIcon, which holds
 * the button's picture, fade and cooldown label.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The HUD's button that summons the pet again.</summary>
public static class PetButton
{
    /// <summary>After the battle's interface, whose HUD it joins.</summary>
    [AuthorsScene(Constants.System.Scene.Battle, Order = 55)]
    static void Build(SceneObject stage)
    {
        // Single throws unless exactly one canvas carries the tag, so the HUD must already be
        // there.
        var hud = stage.GetAllInChildren<Canvas>().Single(canvas => canvas.SceneObject.Tag == UiBattle.MainTag);
        var button = hud.AddBlankButton(BottomRight(100, 330, 150, 158), Palette.Buy).Named("Pet");
        var summons = button.SceneObject.Add(new BattleHelperIcon
        {
            Back_IconImage = button.AddImage(null, At(0, 6, 140)),
            Front_FadeImage = button.AddImage(Skins.Flat(), Fill()),
            CooldownLabel = button.AddLabel("", Fill(), 72),
        });
        summons.Front_FadeImage.Fill = FillMode.BottomToTop;
        button.OnClick.Bind(summons.OnHelperSummon);
    }
}
