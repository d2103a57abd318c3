namespace Brindlewick.Core;

/// <summary>A menu component that is found in the scene or else made, and dies with its scene.</summary>
public abstract class Singleton<T> : Component, IShared where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var slot = InstanceSlot<T>.Current;
            if (slot.Value == null)
                slot.Value = Scenes.Find<T>();

            if (slot.Value == null)
                slot.Value = new SceneObject("Menu." + typeof(T).Name).Add<T>();

            return slot.Value;
        }
    }
}
