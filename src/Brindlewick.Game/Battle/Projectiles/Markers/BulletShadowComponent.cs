namespace Brindlewick.Battle.Projectiles;

/// <summary>A flat shadow that stays on the floor below its parent.</summary>
[NamedOnly("No shot of the game casts such a shadow.")]
public class BulletShadowComponent : Component
{
    const float Height = 0.1f;

    static readonly Vector3 Flat = new(90, 0, 0);

    public Vector3 Offset;
    public bool AutoFixRotation = true;
    public bool ScaleOnSpawn;

    /// <summary>How long it takes to grow in, in seconds.</summary>
    public float ScaleTime = 0.5f;

    protected override void OnEnabled()
    {
        if (ScaleOnSpawn && SceneObject.Parent != null)
            StartRoutine(BUtils.c_LerpScaleRoutine(SceneObject, Vector3.UnitZ, Vector3.One, ScaleTime));
    }

    // Late, because the shot moves in a routine and the shadow would trail it by a frame.
    protected override void OnLateFrame()
    {
        if (SceneObject.Parent is not { } parent)
            return;

        SceneObject.Position = (parent.Position with { Y = Height }) + Offset;
        if (AutoFixRotation)
            SceneObject.EulerAngles = Flat;
    }
}
