namespace Brindlewick.Battle.Skills;

/// <summary>A still copy of the hero, in the pose that he had.</summary>
public sealed class FakeUnitController : Component
{
    static readonly int Progress = ShaderProperty.Id("_Progress");

    public Material material = null!;

    /// <summary>One for each mesh; more are made as needed.</summary>
    public List<MeshRenderer> renderers = [];

    public PlayerUnit? player;
    public Mesh[] meshes = [];

    public void Init(PlayerUnit player, Mesh[] meshes)
    {
        this.player = player;
        this.meshes = meshes;
        SceneObject.Position = player.position;
        SceneObject.Rotation = player.rotation;
        InitMeshes();
    }

    /// <summary>Shows how far the lure has run, from 0 to 1.</summary>
    public void Fill(float fill) => material.SetFloat(Progress, fill);

    void InitMeshes()
    {
        while (renderers.Count < meshes.Length)
            renderers.Add(new SceneObject($"mesh-{renderers.Count}", SceneObject).Add(new MeshRenderer()));

        foreach (var (index, renderer) in renderers.Index())
        {
            renderer.Mesh = meshes.ElementAtOrDefault(index);
            renderer.Material = material;
            renderer.SceneObject.SetActive(index < meshes.Length);
        }
    }
}
