namespace Brindlewick.Battle.Projectiles;

/// <summary>A falling shot that hurts an area where it lands, or where it touches an enemy on the way.</summary>
public class TopDownBulletSpleshComponent : AFallingBlast
{
    protected override void OnLanded() => Blast();

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        Blast();
    }
}
