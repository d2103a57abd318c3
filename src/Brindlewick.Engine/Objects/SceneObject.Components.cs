using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// The components whose class hears contacts, in the order of <see cref="Components"/>; none until one is added. A crowded
    /// fight tells thousands of contacts a step, and most components on both sides would only be passed over.
    /// </summary>
    List<Component>? contactListeners;

    /// <summary>
    /// The class or interface that <see cref="Get{T}"/> was last asked for by its general test, and the answer, which stands until
    /// a component is added or taken off. Every shot that touches a unit asks the unit's object for its unit, and in a crowd the
    /// same few are asked thousands of times a step: the test of every component on the way costs more than the contact.
    /// </summary>
    [NotCopied]
    Type? lastAskedFor;

    [NotCopied]
    Component? lastFound;

    public IReadOnlyList<Component> Components => components;

    /// <summary>See <see cref="contactListeners"/>. The list may grow while it is read, when a handler adds a component.</summary>
    internal List<Component>? ContactListeners => contactListeners;

    /// <summary>How many of <see cref="contactListeners"/> may act on a shot of their own side.</summary>
    int hearingOwnSide;

    /// <summary>Does any listener on the object hear shots of its own side?</summary>
    internal bool HearsOwnSide => hearingOwnSide > 0;

    /// <summary>On an active object the creation and enable hooks run inside this call.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Adds a component whose fields are already filled in.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Name} too.");

        component.SceneObject = this;
        components.Add(component);
        lastAskedFor = null;
        if (component is Collider)
            CountMovedListeners(+1);

        if (FrameHooks.HearsContacts(component.GetType()))
        {
            (contactListeners ??= []).Add(component);
            if (!FrameHooks.IsDeafToOwnSide(component.GetType()) && ++hearingOwnSide == 1)
                HearingOwnSideChanged();
        }

        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        // A class that none extends is matched by its exact type, which costs a compare; the general test of a shared generic
        // method costs a lookup for each component, and the renderer asks every part's ancestors each frame.
        if (ExactType<T>.Sealed)
        {
            foreach (var component in components)
            {
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            }

            return null;
        }

        if (ReferenceEquals(lastAskedFor, typeof(T)))
            return Unsafe.As<T>(lastFound);

        T? found = null;
        foreach (var component in components)
        {
            if (component is T match)
            {
                found = match;
                break;
            }
        }

        (lastAskedFor, lastFound) = (typeof(T), Unsafe.As<Component>(found));
        return found;
    }

    /// <summary>As <see cref="Get{T}"/>, where a missing component is a mistake in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then its descendants depth first. Inactive means switched off below this object.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    internal void Remove(Component component)
    {
        if (component.IsDestroyed)
            return;

        component.Finish();
        component.IsDestroyed = true;
        if (!components.Remove(component))
            return;

        lastAskedFor = null;

        if (component is Collider)
            CountMovedListeners(-1);

        if (contactListeners?.Remove(component) == true && !FrameHooks.IsDeafToOwnSide(component.GetType()) && --hearingOwnSide == 0)
            HearingOwnSideChanged();
    }

    /// <summary>Tells the colliders that the object hears for, its own and those of its body below it, whether shots may pass.</summary>
    void HearingOwnSideChanged()
    {
        foreach (var component in components)
            (component as Collider)?.Proxy?.RefreshSparing();

        foreach (var child in children)
            child.BodyHearingChanged(this);
    }

    void BodyHearingChanged(SceneObject bodyOwner)
    {
        foreach (var component in components)
        {
            if (component is Collider { Proxy: { } proxy } && ReferenceEquals(proxy.BodyOwner, bodyOwner))
                proxy.RefreshSparing();
        }

        foreach (var child in children)
            child.BodyHearingChanged(bodyOwner);
    }
}
