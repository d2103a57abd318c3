namespace Brindlewick.Battle.World;

/// <summary>Lights a garland's lamps in one of its colours.</summary>
public sealed class GarlandColorRandomer : Component
{
    /// <summary>At least one.</summary>
    public List<Color> garlandColors = [];

    public MeshRenderer mRenderer = null!;

    public void SetColor()
    {
        mRenderer.Overrides.Clear();
        mRenderer.Overrides.SetColor(Constants.ShadeVars.ColorB, Rng.Pick(garlandColors));
    }
}
