namespace Brindlewick.Battle.Enemies;

/// <summary>Springs when the hero comes near, and hurts him if he is still there when its first tween ends.</summary>
public class NeutralTweenTrapUnit : AUnit
{
    const float CheckPeriod = 0.05f;
    const float EffectHeight = 0.5f;
    const float EffectTime = 1.5f;

    public TrapLogic state;

    /// <summary>The motion of the attack; the first tween times the hit.</summary>
    public Tween[] attackAnims = [];

    /// <summary>The motion of re-arming; the first tween times it.</summary>
    public Tween[] resetAnims = [];
    public AudioClipList? onAttackSound;
    public AudioClipList? onDestroySound;
    public SceneObject? attackVfx;
    public SceneObject? destroyVfx;

    /// <summary>Seconds from the hit of a trap that breaks until it does.</summary>
    public float destroyDelay = 0.35f;

    Action? afterAttack;
    Action? afterReset;
    AUnit target = null!;

    public enum TrapLogic
    {
        OneAttack,
        Repeatable,
        DestroyOnAttack,
    }

    protected override void OnInit()
    {
        base.OnInit();
        unitRbody.IsKinematic = true;
        rotation = Quaternion.Identity;
        Selection(false);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);
        afterAttack = EndAttack;
        afterReset = () => StartRoutine(Damagger());

        // The last room may have ended in the middle of a motion.
        foreach (var tween in resetAnims.Concat(attackAnims))
        {
            tween.Enabled = false;
            tween.Finished.Clear();
        }

        foreach (var tween in attackAnims)
            tween.ResetToStart();

        StartRoutine(Damagger());
    }

    protected override void OnBeforeDie()
    {
    }

    protected virtual IEnumerator Damagger()
    {
        var hero = Battlefield.Units.mainPlayerRef;
        while (DistanceTo(hero) >= meleeRange)
            yield return Battlefield.Wait(CheckPeriod);

        Attack(hero);
    }

    static void Play(Tween[] tweens, Action then)
    {
        tweens[0].Finished.Add(then, once: true);
        foreach (var tween in tweens)
            tween.Replay();
    }

    void Attack(AUnit unit)
    {
        target = unit;
        onAttackSound?.playRandomClip(1);
        Play(attackAnims, afterAttack!);
    }

    void EndAttack()
    {
        if (DistanceTo(target) < meleeRange && target.isAlive)
            target.TakeDamage(this, stats.GetStatValue(Stats.Damage), DamageType.Default, DmgSource.ByBullet);

        Show(attackVfx);
        if (state == TrapLogic.DestroyOnAttack)
            StartRoutine(DestroyTrap());
        else if (state == TrapLogic.Repeatable)
            ResetTrap();
    }

    void ResetTrap() => Play(resetAnims, afterReset!);

    IEnumerator DestroyTrap()
    {
        yield return Battlefield.Wait(destroyDelay);
        onDestroySound?.playRandomClip(1);
        Show(destroyVfx)?.ResetParticles();
        Hazard.Leave(this, BeforeMapRebuild);
    }

    DelayedObjectDestroyer? Show(SceneObject? effect) =>
        DelayedObjectDestroyer.Play(effect, position with { Y = EffectHeight }, EffectTime);

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Hazard.Leave(this, BeforeMapRebuild);
}
