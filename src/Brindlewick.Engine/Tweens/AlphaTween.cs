namespace Brindlewick.Engine;

/// <summary>Fades the first <see cref="IFadeable"/> of its target.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float t) => Target.Require<IFadeable>().Alpha = Maths.Lerp(From, To, t);
}
