namespace Brindlewick.Battle.Enemies;

/// <summary>Breathes a fan of shots straight ahead.</summary>
public class SalamanderUnit : ANearFarUnit
{
    public AudioClipList? FireSound;
    public SceneObject AttackBullet = null!;

    /// <summary>Shots in the fan.</summary>
    public int AttackSources = 2;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float AttackAngle = 90;

    bool rangeAttack;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => rangeAttack = BeginAttack(unit);

    protected override void OnFire()
    {
        if (!rangeAttack)
        {
            Strike();
            return;
        }

        FireSound?.playRandomClip(1);
        var start = position + ConfigManager.globals.GetBulletOverGroundVector();
        var fan = ShotFan.EdgeToEdge(AttackSources, AttackAngle);
        float damage = stats.GetStatValue(Stats.Damage);
        for (int i = 0; i < AttackSources; i++)
            this.FireShot(AttackBullet, damage, start, fan.Direction(SceneObject.Forward, i), 1);
    }

    protected override void OnReload()
    {
    }
}
