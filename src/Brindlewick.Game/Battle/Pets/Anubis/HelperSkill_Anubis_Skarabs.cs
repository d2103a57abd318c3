/*
 * Plays out a landed scarab grenade in two routines that run on the pet's player. The first sends
 * scarabs from the grenade to the nearest monsters, then gives the grenade back and starts the
 * second, which holds the scarabs on their monsters and deals the damage in ticks. Both rely on
 * two lists paired by index: scarab i belongs to monster i for the whole cast, so neither list may
 * be reordered or shortened on the way.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>A scarab grenade: one scarab runs to each of the nearest monsters and bites it for a while. It plays out in the next room too.</summary>
public sealed class HelperSkill_Anubis_Skarabs : AAnubisGrenadeSkill
{
    /// <summary>The particle effects inside a scarab: running and biting.</summary>
    public const int RuningScarabs = 0, AttackingScarabs = 1;

    /// <summary>Share of the run after which the scarabs start to bite.</summary>
    const float BiteFrom = .7f;

    const float SmallestScale = .25f;

    /// <summary>Scarabs of a cast; its whole part counts.</summary>
    public HelperSkillParam scarabsTargetsAmount = new();

    public SceneObject ScarabGrenade = null!;
    public SceneObject ScarabsBullet = null!;
    public SceneObject ScarabBulletLendingVFX = null!;

    /// <summary>Seconds that the scarabs take to reach their monsters.</summary>
    public float scarabsSpredingTime = 1;

    /// <summary>Seconds that they bite.</summary>
    public float scarabsAttackTargetDuration = 3;

    protected override Anubis_BattleHelper.specialBulletName Grenade => Anubis_BattleHelper.specialBulletName.SCARAB;

    protected override SceneObject GrenadeTemplate => ScarabGrenade;

    /// <summary>
    /// No loop here reads mapWasChanged, unlike those of the fire and smoke grenades, so only time
    /// ends the run and the bites.
    /// </summary>
    protected override bool WatchesRoom => false;

    protected override void Land(SceneObject grenade, Vector3 end, ABattleHelperUnit helper)
    {
        BUtils.PlayVFX(ScarabBulletLendingVFX, end, 1);
        grenade.Position = end;
        Spin(grenade, false);
        helper.player.StartRoutine(ScarabsSpredingRoutine(helper, grenade));
    }

    /// <summary>
    /// The index is the child's place in the scarab's template, and that child must hold an
    /// emitter, active or not.
    /// </summary>
    static ParticleEmitter Effect(SceneObject scarab, int index) => scarab.Child(index).GetInChildren<ParticleEmitter>(includeInactive: true)!;

    /// <summary>
    /// Clearing matters because a reused scarab may still carry particles from an earlier cast.
    /// </summary>
    static void Restart(ParticleEmitter effect)
    {
        effect.Stop();
        effect.Clear();
        effect.Play();
    }

    IEnumerator ScarabsSpredingRoutine(ABattleHelperUnit helper, SceneObject scarabGrenade)
    {
        var from = scarabGrenade.Position;
        var enemies = Units.getEnemies(helper).OrderBy(enemy => Vector3.DistanceSquared(enemy.position, from)).ToList();
        // A fraction is dropped, so 2.9 gives 2 scarabs. With no monsters the count is 0 and the
        // routine only waits before it gives the grenade back.
        var count = Math.Min((int)Value(scarabsTargetsAmount), enemies.Count);
        var scarabs = new List<SceneObject>(count);
        for (var i = 0; i < count; i++)
        {
            var scarab = UtilsManager.objects.GetOrCreateObject(ScarabsBullet);
            Restart(Effect(scarab, RuningScarabs));
            Effect(scarab, AttackingScarabs).Stop();
            if (i == 0)
            {
                Effect(scarab, RuningScarabs).Clear();
                Restart(Effect(scarab, AttackingScarabs));
            }

            scarabs.Add(scarab);
        }

        var biting = false;
        for (var t = 0f; t < scarabsSpredingTime; t += Time.Delta)
        {
            var u = t / scarabsSpredingTime;
            for (var i = 0; i < count; i++)
            {
                if (!enemies[i].isAlive)
                {
                    // The monster's death ends its scarab too; the active test keeps it from being
                    // stored again on each later frame.
                    if (scarabs[i].ActiveSelf)
                        UtilsManager.objects.Store(scarabs[i]);

                    continue;
                }

                scarabs[i].Position = Maths.Lerp(from, enemies[i].position, u);
                scarabs[i].LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, u));
                scarabs[i].LookAt(enemies[i].position);
                if (u > BiteFrom && !biting && !Effect(scarabs[i], AttackingScarabs).IsPlaying)
                {
                    Restart(Effect(scarabs[i], AttackingScarabs));
                    Effect(scarabs[i], RuningScarabs).Stop();
                }
            }

            // Set after the inner loop so that the scarabs switch in the same frame; with a run of
            // 1 second that is the first frame past 0.7.
            biting |= u > BiteFrom;
            yield return null;
        }

        UtilsManager.objects.Store(scarabGrenade);
        CarryAgain();
        helper.player.StartRoutine(DamageRoutine(enemies, scarabs, helper));
    }

    /// <summary>A bite lands in the first frame after its countdown has fallen below 0: about every tick and a frame.</summary>
    IEnumerator DamageRoutine(List<AUnit> targets, List<SceneObject> bullets, ABattleHelperUnit helper)
    {
        var rate = Value(damageRate);
        // With a tick of 0.5 and 3 seconds of biting, each bite deals a sixth of what Power
        // returns.
        var damage = Power(helper, damagePerTickMult) * (rate / scarabsAttackTargetDuration);
        var countdown = rate;
        for (var t = 0f; t < scarabsAttackTargetDuration; t += Time.Delta)
        {
            for (var i = 0; i < bullets.Count; i++)
            {
                if (!targets[i].isAlive)
                {
                    if (bullets[i].ActiveSelf)
                        UtilsManager.objects.Store(bullets[i]);

                    continue;
                }

                bullets[i].Position = targets[i].position;
                bullets[i].LocalScale = new Vector3(Maths.Lerp(1, SmallestScale, t / scarabsAttackTargetDuration));
                if (countdown < 0)
                    targets[i].TakeDamage(helper, damage, DamageType.Default, DmgSource.ByAbility, false);
            }

            yield return null;
            // Reset only after the frame's loop, so that each living target gets the same bite.
            // With a tick of 0.5 and frames of 0.2 the countdown runs 0.5, 0.3, 0.1, -0.1, bites,
            // and goes on from 0.3.
            if (countdown < 0)
                countdown = rate;

            countdown -= Time.Delta;
        }

        foreach (var scarab in bullets.Where(scarab => scarab.ActiveSelf))
            UtilsManager.objects.Store(scarab);
    }
}
