namespace Brindlewick.Battle.World;

/// <summary>Merges the unmoving meshes under each holder into one, which is then a single draw.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class StaticBatcher : Component
{
    public SceneObject[] staticHolders = [];

    protected override void OnStarted()
    {
        foreach (var holder in staticHolders)
        {
            if (holder.GetAllInChildren<MeshRenderer>() is not [var first, _, ..] pieces)
                continue;

            var merged = new MeshRenderer { Mesh = MeshRenderer.Snapshot(holder), Material = first.Material, Outline = first.Outline };
            pieces.ForEach(piece => piece.Enabled = false);
            holder.Add(merged);
        }
    }
}
