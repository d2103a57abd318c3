/*
 * Drives a hazard through timed routines and event handlers. Init puts it to sleep and starts
 * WakeUp, which hands over to MoveUp through moveRoutine, the handle by which the handlers stop or
 * restart the crawl. Touching the hero hurts him, the resulting damage event halts the worm, his
 * revival sets it going again, and a map change trigger ends it.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Sleeps for a while, then crawls straight up the room. It halts when it has caught the hero.</summary>
public class WormNotUnit : AUnit
{
    const float SleepTime = 5;
    const float StirTime = 2.5f;

    /// <summary>The world z at which it stops for good, far beyond any room.</summary>
    const float EndOfTheWay = 500;

    public Animator wormAnimator = null!;
    public ParticleEmitter? wormGroundVFX;

    /// <summary>Cells a second.</summary>
    public float wormSpeed = 4;

    /// <summary>Plays no part: the bite is the <c>Damage</c> stat.</summary>
    public float wormDamage;
    public List<Collider> damageColliders = [];

    Routine? moveRoutine;

    /// <summary>
    /// Play sends these to the animator as plain integers, Sleep as 0 up to Attack as 4, so
    /// reordering them changes the number behind each name.
    /// </summary>
    public enum WormAnims
    {
        Sleep,
        Awake,
        Move,
        Idle,
        Attack,
    }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        Play(WormAnims.Sleep);
        // MoveUp follows Forward but tests only Z, so a leftover rotation would bend the crawl off
        // its course.
        rotation = Quaternion.Identity;
        GameCore.events.Subscribe<GameEvents.Map.MapChangeTriggerEntered>(SelfDestroyOnMap, true);
        GameCore.events.Subscribe<GameEvents.Player.DamageTake>(StopMovement, true);
        GameCore.events.Subscribe<GameEvents.Player.Ressurected>(StartMoveUp, true);
        StartRoutine(WakeUp());
        foreach (var collider in damageColliders)
            collider.Enabled = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        Selection(false);
    }

    protected override void OnContactBegan(Contact contact) => OnContactHeld(contact);

    protected override void OnContactHeld(Contact contact)
    {
        // HeadShot is the one type that StopMovement reacts to; with another the bite would not
        // halt the worm.
        if (contact.Other.Get<PlayerUnit>() is { isAlive: true, currentTeam: Team.Player } hero)
            hero.TakeDamage(this, stats.GetStatValue(Stats.Damage), DamageType.HeadShot, DmgSource.ByMelee);
    }

    IEnumerator WakeUp()
    {
        yield return Battlefield.Wait(SleepTime);
        Play(WormAnims.Awake);
        Restart(ref moveRoutine, MoveUp());
    }

    IEnumerator MoveUp()
    {
        yield return Battlefield.Wait(StirTime);
        Play(WormAnims.Move);
        wormGroundVFX.exFullReset(true);
        // Each leg covers wormSpeed cells in one second, 4 by default, and Z is tested between
        // legs, not on each frame.
        while (position.Z < EndOfTheWay)
            yield return BUtils.c_MoveStraight(SceneObject, position, position + SceneObject.Forward * wormSpeed, 1);
    }

    void StopMovement(GameEvents.Player.DamageTake e)
    {
        if (e.dmgType != DamageType.HeadShot)
            return;

        End(ref moveRoutine);
        wormGroundVFX.exFullStop(true);
        Play(WormAnims.Awake);
    }

    /// <summary>
    /// MoveUp runs from its beginning, so the revived hero again gets the 2.5 seconds of StirTime.
    /// </summary>
    void StartMoveUp(GameEvents.Player.Ressurected e) => Restart(ref moveRoutine, MoveUp());

    void SelfDestroyOnMap(GameEvents.Map.MapChangeTriggerEntered e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.MapChangeTriggerEntered>(SelfDestroyOnMap);
        GameCore.events.Unsubscribe<GameEvents.Player.DamageTake>(StopMovement);
        GameCore.events.Unsubscribe<GameEvents.Player.Ressurected>(StartMoveUp);
        OnDie();
        End(ref moveRoutine);
    }

    void Play(WormAnims clip) => wormAnimator.SetInt(AAnimatedUnit.AnimationState, (int)clip);
}
