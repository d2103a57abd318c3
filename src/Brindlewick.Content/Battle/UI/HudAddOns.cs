/*
 * Builds four separate templates for the battle screen: a full-screen night layer, a dungeon
 * progress track, the forest circle's component and a room switcher. Each property passes its
 * builder to Assets.Once, and the builders share no state. Positions given with Top, Left or Right
 * are those of a piece's centre, measured from that edge.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The HUD pieces that a world can list in its <c>CustomUiItems</c>.</summary>
public static class HudAddOns
{
    const int TrackBlocks = 9;

    public static SceneObject Night => Assets.Once(BuildNight);

    public static SceneObject DungeonTrack => Assets.Once(BuildTrack);

    public static SceneObject ForestCircle => Assets.Once(BuildForestCircle);

    public static SceneObject RoomChooser => Assets.Once(BuildRoomChooser);

    /// <summary>White out to a third of the way, then fading to nothing.</summary>
    static Texture Light { get; } = Texture.FromFunction("Lamplight", 128, 128, (x, y) =>
        Color.White.WithAlpha(Maths.SmoothStep(1, 0, Maths.InverseLerp(.14f, .3f, Vector2.Distance(V(x, y), V(.5, .5))))));

    static SceneObject BuildNight()
    {
        var night = Fill().ApplyTo(Ui.Template("Night", 1)).Hidden().SceneObject;
        night.Add(new Canvas { Order = BattleInterface.NightOrder });
        // Covers the whole screen, so it must let presses through to what lies beneath.
        night.Add(new RawImage { BlocksPointer = false });
        // Light is opaque up to .14 from its centre, half transparent at .22 and clear from .3 on,
        // well inside the texture's edge at .5.
        night.Add(new NightMaker
        {
            jopa = Light,
            golova = Icons.Skull.ToSprite().Texture,
            enemySkullMaterial = new Material("Night marker", Shader.Unlit),
        });
        return night;
    }

    static SceneObject BuildTrack()
    {
        const int Pitch = 58;
        // One pitch for each square, one more for the skull and 24 to spare: 58 * 10 + 24 = 604.
        // The squares' centres run from 100 to 564, so the last, 44 high, ends at 586.
        var track = TopLeft(42, 640, 52, Pitch * (TrackBlocks + 1) + 24).ApplyTo(Ui.Template("Dungeon track", 1));
        track.AddImage(Skins.Flat(rounding: 22), Fill()).Tinted(Well, .8);
        track.SceneObject.Add(new DungeonProgressUI
        {
            colorOrange = Tint(HeroSuit),
            skull = track.AddIcon(Icons.Skull, Top(0, 30, 68)),
            listOfSquares = [.. Enumerable.Range(1, TrackBlocks).Select(i => track.AddImage(Skins.Panel(White, 12, lip: 4),
                Top(0, 42 + i * Pitch, 44)))],
        });
        return track.SceneObject;
    }

    static SceneObject BuildForestCircle() => SceneObject.NewTemplate("Forest circle").Add<ForestCircleUI>().SceneObject;

    static SceneObject BuildRoomChooser()
    {
        var row = Top(0, 290, 900, 96).ApplyTo(Ui.Template("Room chooser", 1));
        // Added before the buttons, whose calls are bound to this component's methods.
        var chooser = row.SceneObject.Add<MapSwitcherUI>();
        chooser.prevMap = row.AddIconButton(Icons.Back, Left(48, 0, 96)).Calls(chooser.PrevMapPressed);
        // The insets leave a gap of 10 beside the buttons: the left one ends at 96, and the two on
        // the right take up 202.
        chooser.mapNameText = row.AddWell(Inset(left: 106, right: 212)).AddLabel("", Fill(14));
        chooser.nextMap = row.AddIconButton(Icons.Next, Right(154, 0, 96)).Calls(chooser.NextMapPressed);
        chooser.setMap = row.AddIconButton(Icons.Tick, Right(48, 0, 96), Buy).Calls(chooser.SetMapPressed);
        return row.SceneObject;
    }
}
