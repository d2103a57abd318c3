namespace Brindlewick.Engine;

/// <summary>Tweens the raw local angles, not the shortest arc, so that it can spin many times round.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Target.LocalEulerAngles = Vector3.Lerp(From, To, t);
}
