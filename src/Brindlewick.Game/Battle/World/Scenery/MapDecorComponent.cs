/*
 * Picks the placements of a room's look that suit its part of a corridor, or the default ones
 * outside a corridor, and sets them up from pooled objects. Init maps the parts of the room's view
 * to their scene objects before it spawns, so the room's mapViewComponent must already have its
 * pieces. Placed decor ends up under this component's own object.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Places a room's decor and holds it.</summary>
public sealed class MapDecorComponent : Component
{
    public LevelMapData owner = null!;
    public SceneObject mapHolder = null!;

    Dictionary<MapViewPart, SceneObject> transformMap = [];

    public MapDecorComponent Init(LevelMapData creator, SceneObject holder)
    {
        owner = creator;
        mapHolder = holder;
        SetMap();
        SpawnDecor();
        return this;
    }

    void SetMap() => transformMap = new()
    {
        [MapViewPart.Top] = owner.mapViewComponent.top_ViewTransform,
        [MapViewPart.Middle] = owner.mapViewComponent.mid_ViewTransform,
        [MapViewPart.Bottom] = owner.mapViewComponent.bot_ViewTransform,
    };

    void SpawnDecor()
    {
        if (GameCore.battle.world.activeMapSet == MapSet.Corridor)
            SpawnCorridorDecor();
        else
            SpawnDefaultDecor();
    }

    void SpawnDefaultDecor() => PlaceAll([DecorMapType.Default, DecorMapType.Always]);

    void SpawnCorridorDecor() => PlaceAll(owner.corridorType switch
    {
        CorridorType.Start => [DecorMapType.CorrBot_Bottom, DecorMapType.CorrBot_Top],
        CorridorType.Middle => [DecorMapType.CorrMid_Bottom, DecorMapType.CorrMid_Top],
        _ => [DecorMapType.CorrTop_Bot, DecorMapType.CorrTop_Top],
    });

    void PlaceAll(DecorMapType[] kinds)
    {
        foreach (var placement in owner.VisualPreset.MapDecor.Where(candidate => kinds.Contains(candidate.mapType)))
            Place(placement);
    }

    void Place(MapDecorConfig placement)
    {
        var parent = transformMap[placement.place];
        var placed = UtilsManager.objects.GetOrCreateObject(placement.decor, parent);
        if (placed.Get<AMapDecor>() is not { } decor)
        {
            // Goes back at once, since it is the AMapDecor component that returns an object to the
            // pool when the map changes.
            UtilsManager.objects.Store(placed);
            return;
        }

        // The configured values are relative to the view part, so they are applied while the
        // object hangs there, before it moves under this component.
        placed.LocalScale = placement.scale;
        placed.LocalPosition = placement.position;
        placed.LocalEulerAngles = placement.rotation;
        decor.Room = owner;
        decor.Init(parent);
        placed.SetParent(SceneObject);
    }
}
