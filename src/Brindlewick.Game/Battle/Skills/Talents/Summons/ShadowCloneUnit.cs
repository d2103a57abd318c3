namespace Brindlewick.Battle.Skills;

/// <summary>The hero's shadow. Nothing hurts it; only its time ends it.</summary>
public sealed class ShadowCloneUnit : Soldier
{
    const float ShowTime = 1;

    /// <summary>Shown as it comes and as it goes.</summary>
    public SceneObject ShowVFX = null!;

    public ParticleEmitter? Smoke;
    public AUnit? owner_unit;

    public override void Selection(bool show)
    {
    }

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) => false;

    public void InitClone(float time, float damage, AUnit owner)
    {
        stats.Set(Stats.Damage, damage);
        owner_unit = owner;
        StartRoutine(Disappear(time));
        base.Selection(false);
        Show();
        Smoke.exFullReset();
        stats.AddStat(Stats.Health, stats.GetDefaultStatValue(Stats.Health));
    }

    IEnumerator Disappear(float time)
    {
        yield return Battlefield.Wait(time);
        Destroy();
        Show();

        // Whoever still aims at it must find it dead.
        stats.AddStat(Stats.Health, -(stats.GetStatValue(Stats.Health) + 1));
    }

    void Show() => DelayedObjectDestroyer.Play(ShowVFX, center, ShowTime)?.ResetParticles();
}
