/*
 * Draws one random colour from a gradient at each Init and gives it to the candy, its trail and
 * its glow, so a reused object may change colour.
 */
namespace Brindlewick.Battle.World;

/// <summary>Sweets, each in a colour of its own.</summary>
public sealed class CandyDropComponent : ADrop
{
    public ParticleEmitter _glowPart = null!;
    public Renderer _candyRender = null!;
    public Gradient colors = null!;

    public override bool CanStack => true;

    public override void Init(ItemData info, int count, Vector3 targetPosition)
    {
        base.Init(info, count, targetPosition);
        var color = colors.Evaluate(Rng.Value);
        _candyRender.Overrides.SetColor(Constants.ShadeVars.CustomColor, color);
        trailEffects.exSetColor(color);
        _glowPart.StartColor = color;
    }
}
