namespace Brindlewick.Battle.World;

/// <summary>Tells up to two shared materials where this light stands.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class LightMover : Component
{
    public Material? material;
    public Material? material2;

    protected override void OnFrame()
    {
        var place = new Vector4(SceneObject.Position, 0);
        material?.SetVector(Constants.ShadeVars.Origin, place);
        material2?.SetVector(Constants.ShadeVars.Origin, place);
    }
}
