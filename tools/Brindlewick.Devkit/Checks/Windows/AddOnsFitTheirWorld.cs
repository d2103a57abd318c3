/*
 * Compares the room kinds that each custom HUD template needs with those the world's fixed maps
 * offer, and reports each missing kind on its own.
 */
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Devkit;

/// <summary>A world's own HUD pieces read its fixed rooms.</summary>
public sealed class AddOnsFitTheirWorld : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        foreach (var template in world.CustomUiItems)
        {
            var addOn = template.Get<UI_CustomComponent>();
            if (addOn == null)
                yield return $"{template.Name} is no HUD add-on";

            // A null add-on falls to the last arm and needs nothing, so a template reported above
            // gets no second mistake.
            MapListType[] needed = addOn switch
            {
                ForestCircleUI => [MapListType.TreasureMaps, MapListType.HardcoreMap],
                DungeonProgressUI => [MapListType.BossMaps],
                _ => [],
            };
            foreach (var kind in needed.Except(world.FixedMaps.Select(rooms => rooms.type)))
                yield return $"{template.Name} needs fixed rooms of the kind {kind}";
        }
    }
}
