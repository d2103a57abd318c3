/*
 * Sets up what stands at a room's two ends and takes the portals away again. A chained room gets a
 * corridor gate at the top, shut until the exit opens, while another room gets one or two portals
 * with decor and, for two, icons. A room that follows a hall also gets a lower gate, which starts
 * open and is shut by CloseBottomGate. ActivateGate lights or darkens the portals, and
 * RemoveGateView hands them back to the object store at a map rebuild.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public partial class FloorComponent
{
    const int DecorOrder = 3000;

    public ACorridorGate? topCorridorGate;
    public ACorridorGate? lowCorridorGate;

    /// <summary>The exit portals by <see cref="GateSide"/>; none in a chained room.</summary>
    public MapPortalComponent[] gateObject { get; set; } = null!;

    ArenaViewComponent Arena => creatorData.mapViewComponent;

    public virtual void BuildTopCorridorGate()
    {
        topCorridorGate = TakeCorridorGate(Arena.gateMaskTransform);
        // Without a gate prefab the gate is null, and the right side is then not evaluated either,
        // so no offset is read from null. With origin Z 20, height 15 and offset Z 1, the gate
        // stands at Z 36.
        topCorridorGate?.position = creatorData.origin + topCorridorGate.topOffset + new Vector3(0, 0, creatorData.height);
        topCorridorGate?.Init(ACorridorGate.GateState.Closed);
    }

    public virtual void BuildLowCorridorGate()
    {
        lowCorridorGate = TakeCorridorGate(Arena.bot_ViewTransform);
        lowCorridorGate?.position = creatorData.origin + lowCorridorGate.botOffset;
        lowCorridorGate?.Init(ACorridorGate.GateState.Opened);
    }

    public virtual void BuildPortal()
    {
        // Only a count of exactly 2 gives two portals; otherwise the first entry is used, so the
        // list must not be empty.
        if (Run.nextMapType.Count == 2)
            DrawDoubleGate(Run.nextMapType);
        else
            DrawSingleGate(Run.nextMapType[0]);
    }

    public virtual void DrawSingleGate(MapListType type) => gateObject = [PlacePortal(GateSide.Left, type)];

    public virtual void DrawDoubleGate(List<MapListType> types)
    {
        gateObject = [PlacePortal(GateSide.Left, types[0]), PlacePortal(GateSide.Right, types[1])];
        for (var side = 0; side < gateObject.Length; side++)
        {
            var icon = UtilsManager.objects.GetOrCreateObject<MapTypeIcon>(Look.NextMapIconPrefab, Arena.top_ViewTransform);
            icon.Init(Look.IconsConfig[side], types[side]).SceneObject.LocalPosition = Vector3.Zero;
        }
    }

    public virtual void DrawGateDecor(GateSide side, MapListType type)
    {
        Look.GetGateDecorTranslation(side, out var position, out _);
        DrawGateRuntime(side, type, position, null);
    }

    public virtual async void DrawGateRuntime(GateSide side, MapListType type, Vector3 decorPos, Material? decorMaterial)
    {
        if (Look.GetGateDecor(side, type) is not { } load)
            return;

        var picture = await load;
        Look.GetGateDecorTranslation(side, out _, out var scale);
        new SceneObject("GateDecor", Arena.top_ViewTransform) { LocalPosition = decorPos, LocalScale = scale }.Add(new SpriteRenderer
        {
            Sprite = picture,
            Material = decorMaterial,
            SortingLayer = SortingLayer.ArenaView,
            SortingOrder = DecorOrder,
        });
    }

    public virtual void ActivateGate(bool state)
    {
        foreach (var portal in gateObject ?? [])
            portal?.Activate(state);
    }

    public virtual void CloseBottomGate()
    {
        if (lowCorridorGate != null)
            lowCorridorGate.Close();
    }

    public virtual void RemoveGateView(GameEvents.Map.BeforeMapRebuild e)
    {
        // Ends the floor's three event subscriptions; it does not destroy the scene object.
        Destroy();
        if (gateObject == null)
            return;

        foreach (var portal in gateObject)
            UtilsManager.objects.Store(portal?.SceneObject);

        // Empties the slots but keeps the array, so ActivateGate has to tolerate null entries.
        Array.Clear(gateObject);
    }

    /// <summary>
    /// With portals at X -3 and 3, a hero at X 1 gets the second, at distance 2 against 4.
    /// </summary>
    public MapPortalComponent GetClosestGateType(Vector3 position) =>
        gateObject.MinBy(portal => Vector3.Distance(portal.SceneObject.Position, position))!;

    ACorridorGate? TakeCorridorGate(SceneObject parent)
    {
        if (Look.CorridorGatePrefab == null)
            return null;

        var gate = UtilsManager.objects.GetOrCreateObject<ACorridorGate>(Look.CorridorGatePrefab, parent);
        gate.rotation = Quaternion.Identity;
        return gate;
    }

    MapPortalComponent PlacePortal(GateSide side, MapListType type)
    {
        Look.GetGatePortalTranslation(side, out var position, out var scale);
        var portal = UtilsManager.objects.GetOrCreateObject<MapPortalComponent>(Look.ExitGatePrefab, Arena.gateMaskTransform);
        portal.SceneObject.LocalPosition = position;
        portal.SceneObject.LocalScale = scale;
        // Init gathers the particles that Activate clears, so it has to run first.
        portal.Init(type).Activate(false);
        DrawGateDecor(side, type);
        return portal;
    }
}
