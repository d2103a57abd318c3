namespace Brindlewick.Battle.Enemies;

/// <summary>Breathes a fan of shots straight ahead.</summary>
public class SalamanderUnit : ASwitcher
{
    public AudioClipList? FireSound;
    public SceneObject AttackBullet = null!;

    /// <summary>Shots in the fan.</summary>
    public int AttackSources = 2;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float AttackAngle = 90;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => rangeAttack = this.OpenAttack(unit, unit);

    protected override void OnFire()
    {
        if (!rangeAttack)
        {
            this.StrikeAndReload();
            return;
        }

        FireSound?.playRandomClip(1);
        var start = position + ConfigManager.globals.GetBulletOverGroundVector();
        StartRoutine(new FanVolley(AttackBullet, AttackSources, ShotFan.EdgeToEdge(AttackSources, AttackAngle)).Fire(this, start));
    }
}
