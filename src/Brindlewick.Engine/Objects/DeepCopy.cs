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
/// Marks a component's field that keeps a routine's handle for its next lives, as <c>StartRoutine(steps, ref spare)</c> takes it. A
/// copy starts without the original's; one that goes into a scene is given a spent one at once, made beside its component.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpareRoutineAttribute : Attribute;

/// <summary>
/// Copies object trees and data assets field by field. Collections and plain records are copied; entities outside
/// the copied tree and <see cref="IShared"/> objects are shared; callbacks are re-pointed into the copy.
/// </summary>
sealed class DeepCopy
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Plan> Plans = new();
    static readonly ConcurrentDictionary<Type, Func<object, object>> EmptyMakers = new();

    readonly Dictionary<object, object> copies;

    /// <summary>The objects and components of the tree being copied; null for an asset.</summary>
    readonly HashSet<Entity>? tree;

    DeepCopy(HashSet<Entity>? tree = null, int capacity = 0)
    {
        this.tree = tree;
        copies = new(capacity, ReferenceEqualityComparer.Instance);
    }

    /// <summary>What a copy does with one field of an object it fills.</summary>
    enum Treatment
    {
        Followed,
        Cleared,

        /// <summary>Set by <see cref="OfTree"/> itself, beside the component.</summary>
        Spare,
    }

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

    /// <summary>
    /// Copies a tree an object at a time, in the tree's order: the object and its components, then what their steps read that a
    /// copy does not carry (for a copy that goes into a scene), then the object's lists and what its components hold. The
    /// collector slides what survives together in the order it lies, so a pooled shot keeps this layout for all its lives: a
    /// collider's proxy made at the first enable, or a routine at the first start, would lie wherever the heap stood then, pages
    /// or megabytes from the rest, and a crowded step would find each of them out of the cache on its own.
    /// </summary>
    /// <param name="intoScene">False for a copy that will only be copied in turn, which never runs and needs none of those parts.</param>
    public static SceneObject OfTree(SceneObject root, bool intoScene)
    {
        // What the copy itself needs is made first, and made big enough: its garbage would otherwise lie between the parts until
        // the collector next slides them together, and a unit that a room brings in at its start may keep those gaps for long.
        var nodes = root.Tree().ToList();
        var tree = new HashSet<Entity>(nodes.Sum(node => 1 + node.Components.Count));
        foreach (var node in nodes)
        {
            tree.Add(node);
            tree.UnionWith(node.Components);
        }

        var copier = new DeepCopy(tree, capacity: 4 * tree.Count);
        var components = new List<Component>();
        foreach (var node in nodes)
        {
            // A reference to an object or component further down is cloned when it is met, and filled in its own turn.
            var copy = (SceneObject)copier.CloneOf(node);
            components.Clear();
            foreach (var component in node.Components)
                components.Add((Component)copier.CloneOf(component));

            foreach (var component in components)
            {
                // Cleared first, so that what is made next stays; the parts belong to the copy's object.
                Clear(component);
                component.SceneObject = copy;
                var spares = PlanOf(component.GetType()).Spares;
                if (intoScene)
                    component.MakeSceneParts(spares);
                else
                    Array.ForEach(spares, spare => spare.SetValue(component, null));
            }

            copier.Fill(copy);
            copy.IsDestroyed = false;
            foreach (var component in components)
            {
                copier.Follow(component);
                component.IsDestroyed = false;
            }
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
        var isComponent = t.IsAssignableTo(typeof(Component));
        var fields = kind == Kind.Fields || t.IsAssignableTo(typeof(Entity))
            ? FieldsOf(t).ToLookup(field => TreatmentOf(field, isComponent))
            : null;
        if (fields is null)
            return new Plan(kind, [], [], []);

        var cleared = fields[Treatment.Cleared].Select(field => (field, EmptyOf(field.FieldType)));
        var followed = fields[Treatment.Followed].Where(field => MayHoldObjects(field.FieldType));
        return new Plan(kind, [.. cleared], [.. followed], [.. fields[Treatment.Spare]]);
    });

    /// <summary>A field's value when cleared, boxed once rather than for each copy.</summary>
    static object? EmptyOf(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null ? RuntimeHelpers.GetUninitializedObject(type) : null;

    static Treatment TreatmentOf(FieldInfo field, bool isComponent) =>
        field.IsDefined(typeof(NotCopiedAttribute)) ? Treatment.Cleared
        : isComponent && field.FieldType == typeof(Routine) && field.IsDefined(typeof(SpareRoutineAttribute)) ? Treatment.Spare
        : Treatment.Followed;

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

    /// <summary>
    /// An empty collection of the same type that compares its keys in the same way. The constructor is looked up once for each
    /// type: a lookup for each copy would leave kilobytes of garbage between the parts of the tree being copied.
    /// </summary>
    static object EmptyLike(object collection) => EmptyMakers.GetOrAdd(collection.GetType(), static type =>
    {
        var comparer = type.GetProperty("Comparer")!;
        var make = type.GetConstructor([comparer.PropertyType])!;
        return original => make.Invoke([comparer.GetValue(original)]);
    })(collection);

    void Fill(object copy)
    {
        Clear(copy);
        Follow(copy);
    }

    /// <summary>Drops the run-time state that the clone took from its original, see <see cref="NotCopiedAttribute"/>.</summary>
    static void Clear(object copy)
    {
        foreach (var (field, empty) in PlanOf(copy.GetType()).Cleared)
            field.SetValue(copy, empty);
    }

    /// <summary>Points the clone's references at copies of what they held, or into the copied tree.</summary>
    void Follow(object copy)
    {
        foreach (var field in PlanOf(copy.GetType()).Followed)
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

        if (value is Entity entity && tree is not null && tree.Contains(entity))
            return CloneOf(entity);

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

    /// <summary>The clone of an object or component of the tree, made now if it is the first reference to it.</summary>
    Entity CloneOf(Entity source) => (Entity)(copies.TryGetValue(source, out var known) ? known : copies[source] = Clone(source));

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

        if (copy.Rank == 1)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(copy.GetValue(i)), i);

            return copy;
        }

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

        var copied = target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ? Copy(target)
            : target is Entity entity && tree is not null && tree.Contains(entity) ? CloneOf(entity)
            : copies.GetValueOrDefault(target);
        return copied is null || ReferenceEquals(copied, target)
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), copied, callback.Method);
    }

    /// <param name="Spares">A component's fields with <see cref="SpareRoutineAttribute"/>, which the tree's copy sets itself.</param>
    sealed record Plan(Kind Kind, (FieldInfo Field, object? Empty)[] Cleared, FieldInfo[] Followed, FieldInfo[] Spares);
}
