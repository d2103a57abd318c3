namespace Brindlewick.Engine;

/// <summary>Tweens the local position, or a widget's anchored position.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    /// <summary>Leaves x and z to other code.</summary>
    public bool HeightOnly { get; set; }

    protected override void Apply(float t)
    {
        var value = Vector3.Lerp(From, To, t);
        if (Target.Get<IAnchored>() is { } widget)
            widget.AnchoredPosition = HeightOnly ? widget.AnchoredPosition with { Y = value.Y } : value.XY;
        else
            Target.LocalPosition = HeightOnly ? Target.LocalPosition with { Y = value.Y } : value;
    }
}
