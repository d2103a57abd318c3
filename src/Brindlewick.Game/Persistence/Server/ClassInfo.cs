using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>Marks a member of the user record that is compared and uploaded on its own, under its own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ParseEncodeAttribute : Attribute;

/// <summary>Lists a record type's marked members, and reads and writes its members by name.</summary>
public sealed class ClassInfo
{
    const BindingFlags AllMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<Type, List<string>> name_map = [];
    readonly Dictionary<Type, Dictionary<string, MemberInfo>> type_map = [];

    static ClassInfo Instance => Runtime.State<ClassInfo>();

    /// <summary>The names of the marked members, fields first. The first call describes the type, for that mark only.</summary>
    public static List<string> GetFieldList<TargetType, AttributeFilter>() where AttributeFilter : Attribute
    {
        var type = typeof(TargetType);
        if (Instance.name_map.TryGetValue(type, out var names))
            return names;

        MemberInfo[] members = [.. type.GetFields(AllMembers), .. type.GetProperties(AllMembers)];
        Instance.type_map[type] = members.ToDictionary(member => member.Name);
        var marked = members.Where(member => member.IsDefined(typeof(AttributeFilter)));
        return Instance.name_map[type] = [.. marked.Select(member => member.Name)];
    }

    /// <summary>A member's value; none when the type is not described or has no such member.</summary>
    public static object? TryGetValue<TargetType>(TargetType target, string name) => Find<TargetType>(name) switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo property => property.GetValue(target),
        _ => null,
    };

    /// <summary>Writes a JSON value into a member. False when there is no such member; throws when the value does not fit.</summary>
    public static bool TrySetValue<TargetType>(TargetType target, string name, JToken value)
    {
        switch (Find<TargetType>(name))
        {
            case FieldInfo field:
                field.SetValue(target, value.ToObject(field.FieldType));
                return true;
            case PropertyInfo property:
                property.SetValue(target, value.ToObject(property.PropertyType));
                return true;
            default:
                return false;
        }
    }

    static MemberInfo? Find<TargetType>(string name) => Instance.type_map.GetValueOrDefault(typeof(TargetType))?.GetValueOrDefault(name);
}
