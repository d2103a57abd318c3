/*
 * Both ways in, a hit through SkillProgress and a direct SkillActivate, meet in TryFreeze, which
 * checks the target, rolls and marks it as held. FreezeRoutine then stops its AI, slows its
 * animation and adds armour, and after the wait Thaw undoes these and lifts the mark. Whatever the
 * routine sets needs its counterpart in Thaw.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>The owner's own shots may freeze their target solid.</summary>
[EditableSkill]
public class FreezeArrowSkill : ATableSkill<FreezeArrowSkill.FreezeStack>
{
    public const string skill_id = TimedHold.Key;

    const float FrozenPlaySpeed = 0.01f;

    public SceneObject? iceVFX;
    public Sprite? iceIcon;
    public SceneObject? iceVFXTrail;

    /// <summary>The chance in percent, the seconds, and the armour that the ice gives its prisoner.</summary>
    public record struct FreezeStack(float activateChance, float freezeTime, float freezeArmorBoost);

    /// <summary>Tries the first row's freeze without a hit, for a boss's attack.</summary>
    public void SkillActivate(AUnit owner, AUnit target)
    {
        if (stackData is [var first, ..])
            TryFreeze(target, first);
    }

    protected override void Hook(SkillComponent host)
    {
        host.SubscribeOnHit(SkillProgress);
        host.SubscribeOnBeforeShoot(VFXTrailAdder);
    }

    /// <summary>
    /// A hero with default armour 5, raised to 20 by gear, has 30 under a boost of 10 and returns
    /// to 20; resetting to the default would leave him 5. Other soldiers do go to their default,
    /// whatever else changed their armour.
    /// </summary>
    static void Thaw(Soldier target, float armorBoost)
    {
        // The hero's default armour is that from before his gear and skills.
        if (target is PlayerUnit)
            target.stats.AddStat(Stats.Armor, -armorBoost);
        else
            target.stats.Set(Stats.Armor, target.stats.GetDefaultStatValue(Stats.Armor));

        if (target.isAlive)
        {
            target.StartAI();
            target.Animator_RestartAnimation();
        }

        // Done for the dead as well, so that neither the near standstill nor the mark outlives the
        // freeze.
        target.Animator_PlaySpeed = 1;
        TimedHold.Mark(target, false);
    }

    void VFXTrailAdder(AUnit owner, ABullet bullet) => SkillMoves.AddTrail(this, bullet, iceVFXTrail);

    void SkillProgress(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        // A hit without a bullet, or by one whose index is not 0, freezes nobody.
        if (bullet is not { bulletIndex: 0 } || target is not Soldier { isAlive: true } || !TryGetLevel(owner, out var level))
            return;

        // Comes before the roll, so an ice hit is reported whether or not the freeze takes.
        if (dmgType == DamageType.Ice)
            new HitCarrier(bullet).ReportHit(owner, target, damage, DamageType.Ice);

        TryFreeze(target, level);
    }

    void TryFreeze(AUnit target, FreezeStack row)
    {
        if (target is not Soldier soldier || !TimedHold.CanStop(soldier) || !SkillMoves.Roll(row.activateChance))
            return;

        // Marked before the routine starts, as other holds use the same key and must find the
        // target taken.
        TimedHold.Mark(soldier, true);
        soldier.skills.RunActiveSkill(this, FreezeRoutine(soldier, row));
    }

    IEnumerator FreezeRoutine(Soldier target, FreezeStack row)
    {
        SkillMoves.ShowStatus(target, iceIcon);
        var ice = SkillMoves.ShowAtFeet(iceVFX, target, row.freezeTime);
        GameCore.sounds.FX_PlayCustomSFX(DamageType.Ice);
        foreach (var emitter in ice?.SceneObject.GetAllInChildren<ParticleEmitter>() ?? [])
        {
            emitter.Duration = row.freezeTime;
            emitter.StartLifetime = row.freezeTime;
            emitter.exFullReset();
        }

        target.StopAI();
        target.Animator_PlaySpeed = FrozenPlaySpeed;
        target.stats.AddStat(Stats.Armor, row.freezeArmorBoost);
        yield return TimedHold.Last(target, ice, row.freezeTime);
        Thaw(target, row.freezeArmorBoost);
    }
}
