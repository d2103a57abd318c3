namespace Brindlewick.Battle.Enemies;

/// <summary>Warns of its attack with a marker under itself, which grows while it aims.</summary>
public abstract class AMarkerAimer : EnemyUnit
{
    const float ShrinkTime = 0.2f;

    /// <summary>How long it aims, in AI time, and in how many seconds the marker grows.</summary>
    public float AimTimer;
    public SceneObject aimHighlight = null!;

    public override float AimTime => AimTimer;

    protected override void OnInit()
    {
        base.OnInit();
        aimHighlight.SetActive(false);
    }

    protected override IEnumerator Aiming()
    {
        aimHighlight.SetActive(true);
        yield return ScaleMarker(0, 1, AimTimer);
        aimHighlight.LocalScale = Vector3.One;
        yield return base.Aiming();
    }

    protected override IEnumerator AimingStopper()
    {
        yield return ScaleMarker(1, 0, ShrinkTime);
        aimHighlight.SetActive(false);
        yield return base.AimingStopper();
    }

    IEnumerator ScaleMarker(float from, float to, float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            aimHighlight.LocalScale = new Vector3(Maths.Lerp(from, to, Ease.Do(time / seconds, EaseType.easeOut_x3, 1)));
            yield return null;
        }
    }
}
