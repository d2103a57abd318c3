using System.Reflection;
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>What the game lists of its worlds and their casts, read in a game that stands in the menu.</summary>
public sealed class Registered
{
    Registered(IReadOnlyList<WorldInfo> worlds, IReadOnlyDictionary<SceneObject, Type> owners)
    {
        Worlds = worlds;
        Owners = owners;
    }

    /// <summary>Every listed world, the festival's too, by its id: the campaign first, then the dungeons and the event worlds.</summary>
    public IReadOnlyList<WorldInfo> Worlds { get; }

    /// <summary>The <c>[Roster]</c> class whose property gives each template.</summary>
    public IReadOnlyDictionary<SceneObject, Type> Owners { get; }

    public static Registered Read()
    {
        var worlds = ConfigManager.dataBase.worldsIdRefs.OrderBy(entry => (int)entry.world_id)
            .Select(entry => entry.world_ref.Get().GetAwaiter().GetResult()).ToList();

        var owners = new Dictionary<SceneObject, Type>();
        var marked = typeof(Roster).Assembly.GetTypes().Where(type => type.IsDefined(typeof(RosterAttribute))).OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var type in marked)
        {
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Static).Where(property => property.PropertyType == typeof(SceneObject)))
                owners.TryAdd((SceneObject)property.GetValue(null)!, type);
        }

        return new Registered(worlds, owners);
    }

    /// <summary>Everything that a world casts, in the order of its parts, each once.</summary>
    public static IEnumerable<SceneObject> Cast(WorldInfo world) =>
        world.EnemyList.SelectMany(list => list.Enemies).Select(entry => entry.GetObject().GetAwaiter().GetResult()).Distinct();

    public static bool IsBoss(SceneObject template) => template.Get<AUnit>()?._type == UnitType.Boss;

    /// <summary>"campaign", "dungeon" or "event", by the id's name.</summary>
    public static string KindOf(WorldInfo world) =>
        world.WorldID.ToString() switch
        {
            var id when id.StartsWith("Dungeon_", StringComparison.Ordinal) => "dungeon",
            var id when id.StartsWith("Custom_", StringComparison.Ordinal) => "event",
            _ => "campaign",
        };
}
