/*
 * Writes Color once, on start, into the albedo override of each MeshRenderer found under the
 * object; later changes to the field are not picked up.
 */
namespace Brindlewick.Battle.World;

/// <summary>Tints every mesh of a model.</summary>
[NamedOnly("No model is tinted once it is baked.")]
public sealed class AlbedoChanger : Component
{
    public Color Color = Color.White;

    protected override void OnStarted()
    {
        foreach (var piece in SceneObject.GetAllInChildren<MeshRenderer>())
            piece.Overrides.SetColor(Constants.ShadeVars.Albedo, Color);
    }
}
