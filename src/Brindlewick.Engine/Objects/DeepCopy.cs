using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brindlewick.Engine;

/// <summary>Marks a class whose instances copies refer to as they are: meshes, clips, services and the like.</summary>
public interface IShared;

/// <summary>Marks a field of run-time state, which a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies object trees and data assets field by field. Collections and plain records are copied; entities outside
/// the copied tree and <see cref="IShared"/> objects are shared; callbacks are re-pointed into the copy.
/// </summary>
sealed class DeepCopy
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    enum Kind
    {
        Shared,
        Dropped,
        Fields,
        Array,
        Map,
        Set,
        Callback,
    }

    public static SceneObject OfTree(SceneObject root)
    {
        var copier = new DeepCopy();
        var entities = new List<Entity>();
        foreach (var node in root.Tree())
        {
            entities.Add(node);
            entities.AddRange(node.Components);
        }

        foreach (var entity in entities)
            copier.copies[entity] = Clone(entity);

        foreach (var entity in entities)
        {
            var copy = (Entity)copier.copies[entity];
            copier.Fill(copy);
            copy.IsDestroyed = false;
        }

        return (SceneObject)copier.copies[root];
    }

    public static T OfAsset<T>(T asset) where T : DataAsset
    {
        var copier = new DeepCopy();
        var copy = copier.copies[asset] = Clone(asset);
        copier.Fill(copy);
        return (T)copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object Clone(object source);

    static Plan PlanOf(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var kind = KindOf(t);
        var fields = kind == Kind.Fields || t.IsAssignableTo(typeof(Entity)) ? FieldsOf(t).ToLookup(IsNotCopied) : null;
        return new Plan(kind, fields?[true].ToArray() ?? [], fields?[false].Where(f => MayHoldObjects(f.FieldType)).ToArray() ?? []);
    });

    static bool IsNotCopied(FieldInfo field) => field.IsDefined(typeof(NotCopiedAttribute));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    static bool MayHoldObjects(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(OwnFields).Any(field => MayHoldObjects(field.FieldType))
        : type != typeof(string) && !type.IsAssignableTo(typeof(IShared));

    static Kind KindOf(Type type)
    {
        if (type.IsAssignableTo(typeof(Entity)) || !MayHoldObjects(type))
            return Kind.Shared;

        if (type == typeof(Routine))
            return Kind.Dropped;

        if (type.IsArray)
            return Kind.Array;

        if (type.IsAssignableTo(typeof(Delegate)))
            return Kind.Callback;

        if (type.Namespace == "System.Collections.Generic" && type.IsAssignableTo(typeof(IDictionary)))
            return Kind.Map;

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
            return Kind.Set;

        var isLibraryType = type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
        var isContainer = type.IsValueType || type == typeof(StringBuilder)
            || (type.Namespace == "System.Collections.Generic" && type.IsAssignableTo(typeof(ICollection)));
        return isLibraryType && !isContainer ? Kind.Shared : Kind.Fields;
    }

    /// <summary>An empty collection of the same type that compares its keys in the same way.</summary>
    static object EmptyLike(object collection)
    {
        var type = collection.GetType();
        return Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(collection))!;
    }

    void Fill(object copy)
    {
        var plan = PlanOf(copy.GetType());
        foreach (var field in plan.Cleared)
            field.SetValue(copy, null);

        foreach (var field in plan.Followed)
        {
            var value = field.GetValue(copy);
            var copied = Copy(value);
            if (!ReferenceEquals(value, copied))
                field.SetValue(copy, copied);
        }
    }

    object? Copy(object? value)
    {
        if (value is null)
            return null;

        if (copies.TryGetValue(value, out var known))
            return known;

        return PlanOf(value.GetType()).Kind switch
        {
            Kind.Shared => value,
            Kind.Dropped => null,
            Kind.Array => CopyArray((Array)value),
            Kind.Map => CopyMap((IDictionary)value),
            Kind.Set => CopySet((IEnumerable)value),
            Kind.Callback => Delegate.Combine([.. ((Delegate)value).GetInvocationList().Select(Retarget)]),
            _ => CopyFields(value),
        };
    }

    object CopyFields(object source)
    {
        var copy = copies[source] = Clone(source);
        Fill(copy);
        return copy;
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        if (!MayHoldObjects(source.GetType().GetElementType()!))
            return copy;

        var index = new int[copy.Rank];
        for (var flat = 0; flat < copy.Length; flat++)
        {
            for (int axis = copy.Rank - 1, rest = flat; axis >= 0; axis--)
                (rest, index[axis]) = Math.DivRem(rest, copy.GetLength(axis));

            copy.SetValue(Copy(copy.GetValue(index)), index);
        }

        return copy;
    }

    IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = EmptyLike(source));
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));

        return copy;
    }

    object CopySet(IEnumerable source)
    {
        var copy = copies[source] = EmptyLike(source);
        var add = source.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in source)
            add.Invoke(copy, [Copy(item)]);

        return copy;
    }

    /// <summary>A method of a copied component, or a lambda that captured one, must act on the copy.</summary>
    Delegate Retarget(Delegate callback)
    {
        if (callback.Target is not { } target)
            return callback;

        var copied = target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ? Copy(target) : copies.GetValueOrDefault(target);
        return copied is null || ReferenceEquals(copied, target)
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), copied, callback.Method);
    }

    sealed record Plan(Kind Kind, FieldInfo[] Cleared, FieldInfo[] Followed);
}
