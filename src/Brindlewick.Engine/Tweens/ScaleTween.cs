/*
 * Each step of the base Tween overwrites the target's scale through Apply.
 */
namespace Brindlewick.Engine;

/// <summary>Tweens the local scale.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; } = Vector3.One;

    /// <summary>
    /// Hop eases to 0 at the end, which leaves From.
    /// </summary>
    protected override void Apply(float t) => Target.LocalScale = Vector3.Lerp(From, To, t);
}
