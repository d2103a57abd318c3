namespace Brindlewick.Battle.World;

/// <summary>Keeps its object across scene loads.</summary>
[NamedOnly("What outlives a scene belongs to the runtime, not to a marked object.")]
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
