/*
 * Offers three buttons that decide the kind of the next room and repaint the first gate to match.
 * Each handler gathers lists of candidate rooms and hands them to Choose, which sets the world's
 * NextMap, has Open change the gate, and closes the window. The Portal records hold what differs
 * between the choices: room type, place of the sign and colour of the glow.
 */
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Battle.UI;

/// <summary>Lets the player turn the first exit into a treasure, hardcore or ordinary portal.</summary>
public sealed class ForestCircleWindow : AWindow
{
    static readonly Vector3 GlowPlace = new(-0.032f, 3.621f, 0);
    static readonly Portal Gold = new(MapListType.TreasureMaps, new Vector3(-0.094f, 3.86f, 0), new Color(1, 1, 0));
    static readonly Portal Hard = new(MapListType.HardcoreMap, GlowPlace, new Color(1, 0, 0));
    static readonly Portal Normal = new(MapListType.DefaultMap, new Vector3(-0.032f, 3.418f, 0), new Color(0, 1, 1));
    static readonly int DissolveAmount = ShaderProperty.Id("_DissolveAmount");

    public Button goldButton = null!;
    public Button hardButton = null!;
    public Button normButton = null!;
    public Material decorMaterial = null!;
    public Material decorMaterialAdd = null!;

    /// <summary>Seconds over which the gate's sign and its glow change.</summary>
    public float dissolveTime;

    /// <summary>A room that leads on by a hall has no portal for the circle to change.</summary>
    public static bool CanBeOffered => CurrentRun.OffersTwoExits && !CurrentRun.World.IsMapMerged(CurrentRun.Room.currentIndex);

    public override void Show(object? data)
    {
        // ForestCircleUI asks the same before it queues the window, but the window may be shown
        // later, when the offer no longer holds.
        if (!CanBeOffered)
            return;

        base.Show(data);
        goldButton.SceneObject.SetActive(true);
        hardButton.SceneObject.SetActive(true);
        normButton.SceneObject.SetActive(true);
    }

    public void GoldButtonPressed() => Choose(Gold, FixedRooms(Gold.Type));

    public void HardButtonPressed() => Choose(Hard, FixedRooms(Hard.Type));

    public void NormButtonPressed()
    {
        // Take(1) below uses the first pool that reaches the current room, so the pools must stand
        // in ascending order: with last levels 10, 20 and 30, room 12 gets the pool that ends at
        // 20.
        var pools = CurrentRun.World.CurrentWorld.RegularMapPool.Where(pool => pool.lastMapLevel >= CurrentRun.Room.currentIndex);
        Choose(Normal, pools.Take(1).Select(pool => pool.mapList));
    }

    static IEnumerable<LevelMapData[]> FixedRooms(MapListType type) =>
        CurrentRun.World.CurrentWorld.FixedMaps.Where(rooms => rooms.type == type).Select(rooms => rooms.maps);

    void Choose(Portal portal, IEnumerable<IReadOnlyList<LevelMapData>> roomLists)
    {
        // A second press while the window closes must not pick another room.
        if (closing)
            return;

        // Empty lists are skipped, as there is nothing to pick from; if no list remains, the
        // window closes and leaves the next room and the gate as they were.
        foreach (var rooms in roomLists.Where(rooms => rooms.Count > 0))
        {
            CurrentRun.World.NextMap = Rng.Pick(rooms);
            Open(portal);
        }

        Close();
    }

    void Open(Portal portal)
    {
        var floor = CurrentRun.Room.mapComponent;
        floor.gateObject[0].Init(portal.Type).Activate(true);
        if (CurrentRun.Room.VisualPreset.GateDecorConfig.Length < 2)
            return;

        floor.DrawGateRuntime(GateSide.Left, MapListType.HelperMap, GlowPlace, decorMaterialAdd);
        floor.DrawGateRuntime(GateSide.Left, portal.Type, portal.SignPlace, decorMaterial);

        // On the hero, so that it outlives the window.
        CurrentRun.Hero.StartRoutine(WindowEffects.Over(dissolveTime, elapsed =>
        {
            // The sign's dissolve amount and the glow's alpha fall together from 1 to 0; a quarter
            // of the way through, both are 0.75.
            decorMaterial.SetFloat(DissolveAmount, 1 - elapsed);
            decorMaterialAdd.SetColor(ShaderProperty.ColorTint, portal.Glow.WithAlpha(1 - elapsed));
        }));
    }

    sealed record Portal(MapListType Type, Vector3 SignPlace, Color Glow);
}
