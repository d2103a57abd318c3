using Brindlewick.Menu.Meta;

namespace Brindlewick.Menu.Events;

/// <summary>
/// The dungeon behind a hub preview. While the campaign has not opened it, the preview shows its lock and names the dungeons'
/// window instead of offering a start, since that window shows the dungeon closed and tells how to open it.
/// </summary>
public sealed class FeaturedDungeon : MonoBase
{
    public Constants.World.ID dungeonID;

    /// <summary>Shown while the dungeon is open: its sign and the start's caption.</summary>
    public SceneObject[] whenOpen = [];

    /// <summary>Shown while it is closed: the lock and the caption that names the dungeons.</summary>
    public SceneObject[] whenClosed = [];

    public bool IsOpen => DungeonsController.Instance.Of(dungeonID) is { } dungeon && DungeonsController.IsOpen(dungeon);

    // The lock opens in battle, so the hub reads it each time it is shown.
    public override void WhenEnable() => Show();

    public void Show()
    {
        var open = IsOpen;
        foreach (var piece in whenOpen)
            piece.SetActive(open);
        foreach (var piece in whenClosed)
            piece.SetActive(!open);
    }
}
