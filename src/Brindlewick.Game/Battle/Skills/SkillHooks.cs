/*
 * Declares the callback signatures that SkillComponent stores and raises. Skill assets are shared
 * between units, so each callback gets the unit it acts for as its first argument.
 */
namespace Brindlewick.Battle.Skills;

public delegate void SkillOnHealthChange(AUnit owner, DamageType dmgType, float before, float after);

public delegate void SkillCheckOnKill(AUnit owner, AUnit target);

public delegate void SkillCheckOnBeforeShoot(AUnit owner, ABullet bullet);

public delegate void SkillCheckOnShoot(
    AUnit owner, AUnit? target, float damage, int bulletIndex, Vector3 start, Vector3 direction, int ricochets);

public delegate void SkillCheckOnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType);

public delegate void SkillCheckOnMiss(AUnit owner, ABullet bullet, float damage);

/// <summary>Both amounts are negative for a hit that landed, and positive for one that was dodged.</summary>
public delegate void SkillCheckOnTake(AUnit owner, AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage);

/// <summary>
/// Writing to calculatedDamage changes the amount for later callbacks and for the caller; the other
/// signatures pass their numbers by value.
/// </summary>
public delegate void SkillCheckOnBeforeTake(AUnit owner, AUnit? damagger, ref float calculatedDamage, DamageType dmgType, DmgSource src);

public delegate void SkillCheckOnBeforeDie(AUnit owner, AUnit? damagger, float damage);

public delegate void SkillCheckLevelChanged(AUnit owner);

/// <summary>
/// Here owner is the walker given to OnWalk.
/// </summary>
public delegate void SkillWalkStatus(AUnit owner, bool walking);
