namespace Brindlewick.Battle.Projectiles;

/// <summary>A marker on the floor that shows where an attack will land.</summary>
public class BulletHighlightComponent : Component
{
    /// <summary>The angles that lay a marker on the floor.</summary>
    public static readonly Vector3 Flat = new(-90, 0, 0);

    const float UsualGrowTime = 0.35f;
    const float LongestLife = 8;

    public SpriteRenderer sprite = null!;
    public float scaleUpTime = UsualGrowTime;
    public Routine? scaleRoutine;

    public SceneObject b_Transform => SceneObject;
    public DelayedObjectDestroyer b_destroyer => field ??= SceneObject.Require<DelayedObjectDestroyer>();
    public Vector3 b_position { get => SceneObject.Position; set => SceneObject.Position = value; }
    public Quaternion b_rotation { get => SceneObject.Rotation; set => SceneObject.Rotation = value; }
    public Vector3 b_rotation_e { get => SceneObject.EulerAngles; set => SceneObject.EulerAngles = value; }

    /// <summary>Takes a marker from the pool and lets it grow to a size.</summary>
    public static BulletHighlightComponent Grow(SceneObject template, Vector2 size, bool hidden = false) =>
        Battlefield.Pool.GetOrCreateObject<BulletHighlightComponent>(template).Setup(hidden).SetSize(size.X, size.Y).ScaleUp(UsualGrowTime);

    /// <summary>Lays the marker down at a random quarter turn.</summary>
    public BulletHighlightComponent LayAt(Vector3 point)
    {
        b_rotation_e = Flat with { Y = 90 * Rng.Range(0, 4) };
        b_position = point;
        return this;
    }

    /// <summary>Starts a use of the marker, which leaves by itself if nobody takes it back.</summary>
    public BulletHighlightComponent Setup(bool hidden = false)
    {
        scaleRoutine = null;
        sprite.Enabled = !hidden;
        b_destroyer.InitDefault(LongestLife);
        return this;
    }

    public BulletHighlightComponent SetSize(float diagonal) => SetSize(diagonal, diagonal);

    public BulletHighlightComponent SetSize(float x, float y)
    {
        sprite.Size = new Vector2(x, y);
        return this;
    }

    /// <summary>Grows from nothing in that many seconds, overshooting a little.</summary>
    public BulletHighlightComponent ScaleUp(float scale)
    {
        scaleUpTime = scale;
        StopRoutine(scaleRoutine);
        scaleRoutine = StartRoutine(ScaleUpRoutine());
        return this;
    }

    public Routine? ScaleRoutine() => scaleRoutine;

    IEnumerator ScaleUpRoutine()
    {
        for (float time = 0; time < scaleUpTime; time += Time.Delta)
        {
            SceneObject.LocalScale = new Vector3(Ease.Do(time / scaleUpTime, EaseType.custom_easeInOverSize, 1));
            yield return null;
        }

        SceneObject.LocalScale = Vector3.One;
        scaleRoutine = null;
    }
}
