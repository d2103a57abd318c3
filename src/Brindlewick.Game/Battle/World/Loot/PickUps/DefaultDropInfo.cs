/*
 * Projects a point 1.25 above the pick-up onto the screen every frame and converts it to canvas
 * units; without an owner or camera the label stays put.
 */
namespace Brindlewick.Battle.World;

/// <summary>A name label that floats above its pick-up.</summary>
public sealed class DefaultDropInfo : ADropInfo
{
    static readonly Vector3 AboveDrop = new(0, 1.25f, 0);

    public override ADropInfo AdjustPosition()
    {
        if (owner != null && camRef != null)
            rect.AnchoredPosition = camRef.WorldToScreenPoint(owner.d_position + AboveDrop).XY * resolutionScale;

        return this;
    }

    protected override void OnFrame() => AdjustPosition();
}
