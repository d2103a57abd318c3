namespace Brindlewick.Battle.Projectiles;

/// <summary>The plain falling shot. It hurts only what it touches.</summary>
public class TopDownBulletComponent : AFallingBullet;
