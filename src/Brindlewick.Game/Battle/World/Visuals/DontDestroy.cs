namespace Brindlewick.Battle.World;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
