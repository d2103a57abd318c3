namespace Brindlewick.Battle.Projectiles;

/// <summary>A boss's bouncing lob, whose hops and pace are set at each throw.</summary>
public class ParabolaFlipBulletComponentCustom : ACustomFlipLob;
