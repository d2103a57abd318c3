namespace Brindlewick.Core;

/// <summary>A component that is found in the scene or else made, and then survives scene changes.</summary>
public abstract class ASingletonMonoConcrete<T> : Component, IShared where T : Component
{
    public static T Get()
    {
        var slot = InstanceSlot<T>.Current;
        if (slot.Value == null)
            slot.Value = Scenes.Find<T>();

        if (slot.Value == null)
        {
            var holder = new SceneObject(typeof(T).Name);
            holder.KeepAcrossScenes();
            slot.Value = (T)holder.Add(typeof(T));
        }

        return slot.Value;
    }

    /// <summary>The instance as a derived type. One that is made here dies with its scene unless it keeps itself.</summary>
    public static new A Get<A>() where A : T, new()
    {
        var slot = InstanceSlot<T>.Current;
        if (slot.Value == null)
            slot.Value = Scenes.Find<A>();

        if (slot.Value == null)
            slot.Value = new SceneObject("").Add<A>();

        return (A)slot.Value;
    }
}
