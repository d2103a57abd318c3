namespace Brindlewick.Battle.Enemies;

/// <summary>Jumps in a high arc. A long jump marks its landing first, and hurts everyone around it.</summary>
public abstract class AJumperUnit : EnemyUnit
{
    /// <summary>Seconds from the marking of a landing to the take-off.</summary>
    protected const float WarningTime = 0.5f;

    const float MarkerHeight = 0.15f;
    const float LowestArc = 1;
    const float ArcPerCell = 0.25f;
    const float LandingEffectTime = 1.5f;

    public SceneObject OnLandVfx = null!;
    public SceneObject LandHighlight = null!;

    /// <summary>The marker of the present jump.</summary>
    public SceneObject? highlightObject;

    /// <summary>Puts the unit that share of the way along its arc, facing the landing.</summary>
    protected void Fly(Vector3 start, Vector3 finish, float distance, float share)
    {
        var top = (start + finish) / 2 + Vector3.Up * (LowestArc + ArcPerCell * distance);
        position = BUtils.BezierPoint(start, top, finish, share);
        Walk_LookAt(finish);
    }

    protected void MarkLanding(Vector3 point)
    {
        var marker = BulletHighlightComponent.Grow(LandHighlight, new Vector2(2 * stats.GetStatValue(Stats.SplashRadius)), hidden: true);
        marker.b_position = point with { Y = MarkerHeight };
        highlightObject = marker.SceneObject;
    }

    protected void StoreMarker()
    {
        Battlefield.Pool.Store(highlightObject);
        highlightObject = null;
    }

    protected void BoomOnLand()
    {
        BUtils.PlayVFX(OnLandVfx, position, LandingEffectTime);
        BUtils.a_MassAttack(
            this, position, stats.GetStatValue(Stats.SplashRadius), stats.GetStatValue(Stats.Damage), DamageType.Default,
            DmgSource.ByMelee);
    }
}
