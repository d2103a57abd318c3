using System.Reflection;

namespace Brindlewick.Content;

/// <summary>Marks a class whose public static templates and skills belong in the <see cref="Roster"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RosterAttribute : Attribute;

/// <summary>
/// All units, shots, effects and skills, for the database and for tools. Nobody keeps a list: mark a class with <c>[Roster]</c>.
/// </summary>
public static class Roster
{
    static readonly PropertyInfo[] Entries =
    [
        .. typeof(Roster).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(RosterAttribute)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static)),
    ];

    public static IReadOnlyList<SceneObject> Units => Templates<AUnit>();

    public static IReadOnlyList<SceneObject> Shots => Templates<ABullet>();

    public static IReadOnlyList<ASkill> Skills => Listed<ASkill>();

    /// <summary>The properties of that type in all marked classes.</summary>
    public static IReadOnlyList<T> Listed<T>() =>
    [
        .. Entries.Where(entry => entry.PropertyType.IsAssignableTo(typeof(T)))
            .Select(entry => (T)entry.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!)
            .Distinct(),
    ];

    /// <summary>Every template with such a component: those of the marked classes, and all that they bring along.</summary>
    public static IReadOnlyList<SceneObject> Templates<T>()
        where T : class
    {
        Listed<SceneObject>();
        Listed<DataAsset>();
        return [.. Runtime.State<Names>().Taken.Values.Where(template => template.Get<T>() != null)];
    }

    /// <summary>Starts a template. The pool knows objects by name alone, so a name can be had only once.</summary>
    public static SceneObject NewTemplate(string name)
    {
        var template = SceneObject.NewTemplate(name);
        var names = Runtime.State<Names>();
        if (!names.Taken.TryAdd(name, template))
            throw new InvalidOperationException($"Two templates are named \"{name}\". Rename one, or build it inside Assets.Once.");

        // A world's creatures are built anew for its next stretch of play, under the same names.
        if (Assets.IsOwned)
        {
            AssetLifetime.OnEnd(() =>
            {
                if (names.Taken.GetValueOrDefault(name) == template)
                    names.Taken.Remove(name);

                names.Models.Remove(template);
            });
        }

        return template;
    }

    /// <summary>What each unit's template was made from.</summary>
    public static Dictionary<SceneObject, Model> Models => Runtime.State<Names>().Models;

    sealed class Names
    {
        public Dictionary<SceneObject, Model> Models { get; } = [];

        public OrderedDictionary<string, SceneObject> Taken { get; } = [];
    }
}
