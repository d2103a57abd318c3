namespace Brindlewick.Battle.Projectiles;

/// <summary>The plain bouncing lob. It hurts only what it touches.</summary>
public class ParabolaFlipBulletComponent : ABouncingLob
{
    protected override void OnLastHopEnded() => LandAndVanish();
}
