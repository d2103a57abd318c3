/*
 * Relays the battle events of one unit to the callbacks that its skills have registered. Each
 * moment has a delegate field, a method that raises it and methods that add and remove a callback.
 * Subscribing goes through Hook, while unsubscribing only edits the delegate. Reset sets the Owner
 * that most raises pass on and empties the fields, so it has to run before skills hook in:
 * callbacks added earlier are lost.
 */
namespace Brindlewick.Battle.Skills;

// The eleven moments of a battle that skills can hook. Subscribing with a skill also counts a pick of it.
public partial class SkillComponent
{
    /// <summary>
    /// A field is null while nothing is hooked, hence the ?. in each raise. Callbacks run in the
    /// order they were added, and an exception in one keeps the later ones from running.
    /// </summary>
    SkillOnHealthChange? Skill_OnHealthChange;
    SkillCheckOnKill? Skill_OnKill;
    SkillCheckOnBeforeShoot? Skill_OnBeforeShoot;
    SkillCheckOnShoot? Skill_OnShoot;
    SkillCheckOnHit? Skill_OnHit;
    SkillCheckOnMiss? Skill_OnMiss;
    SkillCheckOnTake? Skill_OnTakeDamage;
    SkillCheckOnBeforeTake? Skill_OnBeforeTakeDamage;
    SkillCheckOnBeforeDie? Skill_OnBeforeDie;
    SkillCheckLevelChanged? Skill_OnLevelChange;
    SkillWalkStatus? Skill_OnWalkStatus;

    public void OnHealthChange(DamageType dmgType, float before, float after) =>
        Skill_OnHealthChange?.Invoke(Owner, dmgType, before, after);

    public void OnKill(AUnit target) => Skill_OnKill?.Invoke(Owner, target);

    public void OnBeforeShoot(ABullet bullet) => Skill_OnBeforeShoot?.Invoke(Owner, bullet);

    public void OnShoot(AUnit? target, float damage, int bulletIndex, Vector3 start, Vector3 direction, int ricochets) =>
        Skill_OnShoot?.Invoke(Owner, target, damage, bulletIndex, start, direction, ricochets);

    public void OnHit(AUnit target, ABullet? bullet, float damage, DamageType dmgType) =>
        Skill_OnHit?.Invoke(Owner, target, bullet, damage, dmgType);

    public void OnMiss(ABullet bullet, float damage) => Skill_OnMiss?.Invoke(Owner, bullet, damage);

    public void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage) =>
        Skill_OnTakeDamage?.Invoke(Owner, damagger, dmgType, calculatedDamage, originalDamage);

    /// <summary>
    /// The callbacks share the caller's variable, so each sees what the one before it left. From
    /// 10, halving and then taking off 2 gives 3; the other order gives 4.
    /// </summary>
    public void OnBeforeTakeDamage(AUnit? damagger, ref float calculatedDamage, DamageType dmgType, DmgSource src) =>
        Skill_OnBeforeTakeDamage?.Invoke(Owner, damagger, ref calculatedDamage, dmgType, src);

    public void OnBeforeDie(AUnit? damagger, float damage) => Skill_OnBeforeDie?.Invoke(Owner, damagger, damage);

    /// <summary>
    /// Reset subscribes this method to the map event and ClearSubscriptions removes it, so its
    /// signature must fit the event although e goes unread.
    /// </summary>
    public void OnLevelChanged(GameEvents.Map.AfterSpawners e) => Skill_OnLevelChange?.Invoke(Owner);

    /// <summary>
    /// Passes the walker that the caller names, not Owner.
    /// </summary>
    public void OnWalk(AUnit walker, bool status) => Skill_OnWalkStatus?.Invoke(walker, status);

    public void SubscribeOnHealthChange(SkillOnHealthChange callback, ASkill? skill = null) =>
        Hook(ref Skill_OnHealthChange, callback, skill);

    public void SubscribeOnKill(SkillCheckOnKill callback, ASkill? skill = null) => Hook(ref Skill_OnKill, callback, skill);

    public void SubscribeOnBeforeShoot(SkillCheckOnBeforeShoot callback, ASkill? skill = null) =>
        Hook(ref Skill_OnBeforeShoot, callback, skill);

    public void SubscribeOnShoot(SkillCheckOnShoot callback, ASkill? skill = null) => Hook(ref Skill_OnShoot, callback, skill);

    public void SubscribeOnHit(SkillCheckOnHit callback, ASkill? skill = null) => Hook(ref Skill_OnHit, callback, skill);

    public void SubscribeOnMiss(SkillCheckOnMiss callback, ASkill? skill = null) => Hook(ref Skill_OnMiss, callback, skill);

    public void SubscribeOnTakeDamage(SkillCheckOnTake callback, ASkill? skill = null) => Hook(ref Skill_OnTakeDamage, callback, skill);

    public void SubscribeOnBeforeTakeDamage(SkillCheckOnBeforeTake callback, ASkill? skill = null) =>
        Hook(ref Skill_OnBeforeTakeDamage, callback, skill);

    public void SubscribeOnBeforeDie(SkillCheckOnBeforeDie callback, ASkill? skill = null) => Hook(ref Skill_OnBeforeDie, callback, skill);

    public void SubscribeOnLevelChange(SkillCheckLevelChanged callback, ASkill? skill = null) =>
        Hook(ref Skill_OnLevelChange, callback, skill);

    public void SubscribeOnWalk(SkillWalkStatus callback, ASkill? skill = null) => Hook(ref Skill_OnWalkStatus, callback, skill);

    /// <summary>
    /// Takes the same method on the same target that was subscribed; a callback that is not hooked
    /// is ignored. The pick stays in SkillList, so SkillsCount does not fall.
    /// </summary>
    public void UnsubscribeOnhealthChange(SkillOnHealthChange callback) => Skill_OnHealthChange -= callback;

    public void UnsubscribeOnKill(SkillCheckOnKill callback) => Skill_OnKill -= callback;

    public void UnsubscribeOnBeforeShoot(SkillCheckOnBeforeShoot callback) => Skill_OnBeforeShoot -= callback;

    public void UnsubscribeOnShoot(SkillCheckOnShoot callback) => Skill_OnShoot -= callback;

    public void UnsubscribeOnHit(SkillCheckOnHit callback) => Skill_OnHit -= callback;

    public void UnsubscribeOnMiss(SkillCheckOnMiss callback) => Skill_OnMiss -= callback;

    public void UnsubscribeOnTakeDamage(SkillCheckOnTake callback) => Skill_OnTakeDamage -= callback;

    /// <summary>
    /// Shares its name with the overload above, and the delegate type alone decides: this one
    /// clears the hook that runs before damage.
    /// </summary>
    public void UnsubscribeOnTakeDamage(SkillCheckOnBeforeTake callback) => Skill_OnBeforeTakeDamage -= callback;

    public void UnsubscribeOnBeforeDie(SkillCheckOnBeforeDie callback) => Skill_OnBeforeDie -= callback;

    public void UnsubscribeOnLevelChange(SkillCheckLevelChanged callback) => Skill_OnLevelChange -= callback;

    public void UnsubscribeOnWalk(SkillWalkStatus callback) => Skill_OnWalkStatus -= callback;

    void Hook<T>(ref T? hook, T callback, ASkill? skill)
        where T : Delegate
    {
        // Delegates are immutable, so the combined one must be written back through the ref. A
        // callback added twice runs twice.
        hook = (T)Delegate.Combine(hook, callback);
        // Adds one entry per call, and none for null. A skill that hooks two moments and passes
        // itself both times counts as two picks.
        SubscribeFlagSkill(skill);
    }
}
