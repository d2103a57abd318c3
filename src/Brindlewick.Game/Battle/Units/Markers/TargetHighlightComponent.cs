namespace Brindlewick.Battle.Units;

/// <summary>A ring that turns and breathes.</summary>
public class TargetHighlightComponent : AUnitHighlight
{
    /// <summary>In tens of degrees per second.</summary>
    public float rotationSpeed = 5;

    /// <summary>Change of scale per second.</summary>
    public float scaleSpeed = 0.25f;

    /// <summary>How far the scale swings either way.</summary>
    public float scaleRange = 0.25f;

    public SceneObject model = null!;

    float angle;
    float scale;
    int scaleInc = -1;

    protected override void OnFrame()
    {
        angle += Time.Delta * rotationSpeed;
        model.EulerAngles = new Vector3(-90, 0, angle * 10);
        scale += Time.Delta * scaleSpeed * scaleInc;
        if (scale * scaleInc > scaleRange)
            scaleInc = -scaleInc;

        SceneObject.LocalScale = originScale + new Vector3(scale, 0, scale);
    }
}
