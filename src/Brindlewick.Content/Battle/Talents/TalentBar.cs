/*
 * Builds one button for each hot key and gathers them in a BattleSkillsUI. AddSlot layers the
 * icon, the veil and the lock label on a tile, then ties both the press and the key to the icon's
 * OnSkillUse.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The three talent buttons over the HUD's energy bar.</summary>
public static class TalentBar
{
    const int Side = 140;
    /// <summary>
    /// Leaves 166 - 140 = 26 between tiles; the row is 2 × 166 + 140 = 472 wide, within the 500 of
    /// the HUD's holder.
    /// </summary>
    const int Step = 166;

    /// <summary>
    /// Sets the number of slots. They stand at -166, 0 and 166, which is centred for three only; a
    /// fourth would land at 332.
    /// </summary>
    static readonly Key[] HotKeys = [Key.One, Key.Two, Key.Three];

    /// <summary>Has the outline of a talent's tile.</summary>
    static Sprite Veil => Picture.Paint("Talent veil", 128, 128, canvas => canvas.Slab(3, 3, 122, 122, 26, Brush.Fill(Palette.Ink, .3)));

    public static void Build(UiRect holder) => holder.SceneObject.Add(new BattleSkillsUI
    {
        Skills = [.. HotKeys.Select((key, index) => AddSlot(holder, index, key))],
    });

    static BattleSkillIcon AddSlot(UiRect holder, int index, Key key)
    {
        var face = holder.AddImage(Skins.Flat(Palette.Button, 32, edge: 4), At((index - 1) * Step, 0, Side)).Named($"Talent {index + 1}");
        var icon = face.SceneObject.Add(new BattleSkillIcon
        {
            lockedIcon = Icons.Lock.At(32, 25, .55),
            BackImage = face.AddImage(null, Fill(-3)),
            FrontImage = face.AddImage(Veil, Fill()),
            lockedLabel = face.AddLabel("", Bottom(0, 30, Side - 16, 44), 32).FollowsLanguage(),
        });
        icon.FrontImage.Fill = FillMode.Anticlockwise;
        face.AddLabel($"{index + 1}", TopLeft(14, 12, 40), 30, Palette.Title);
        face.Pressable().Calls(icon.OnSkillUse).OnKey(key);
        return icon;
    }
}
