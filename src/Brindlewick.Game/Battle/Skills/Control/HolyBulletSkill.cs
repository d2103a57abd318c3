namespace Brindlewick.Battle.Skills;

/// <summary>A hit may win its target over to the owner's side for a while.</summary>
[EditableSkill]
public class HolyBulletSkill : ATableSkill<HolyBulletSkill.HolyBulletStack>
{
    public const string skill_id = TimedHold.Key;

    public AudioClipList? holyBulletSfx;
    public SceneObject? holyTransformVFX;
    public Sprite? transformIcon;

    /// <summary>With fewer enemies than this in the room, nobody is charmed.</summary>
    [SkillParam]
    public int MinMobsTrigger = 3;

    /// <summary>The chance in percent, and the seconds.</summary>
    public record struct HolyBulletStack(float activateChance, float transformTime);

    public override bool ChangesSides => true;

    /// <summary>From the pick on, sides may change, and shots must be told of every body that they pass.</summary>
    protected override void Hook(SkillComponent host)
    {
        AUnit.StopSparing($"{Name} was given");
        host.SubscribeOnHit(OnHit);
    }

    static void ChangeSides(Soldier unit, Team team)
    {
        unit.StopAI();
        unit.SetNewTeam(team);
        unit.StartAI();
    }

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (Battlefield.Units.getUnitsCount(owner.enemyTeam) < MinMobsTrigger)
            return;

        if (target is not Soldier { currentTeam: not Team.Neutral } soldier || !TimedHold.CanStop(soldier))
            return;

        if (!TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        holyBulletSfx?.playRandomClip();
        TimedHold.Mark(soldier, true);
        soldier.skills.RunActiveSkill(this, TransformRoutine(owner, soldier, level.transformTime));
    }

    IEnumerator TransformRoutine(AUnit owner, Soldier target, float transformTime)
    {
        SkillMoves.ShowStatus(target, transformIcon);
        var ownTeam = target.currentTeam;
        ChangeSides(target, owner.currentTeam);
        yield return TimedHold.Last(target, SkillMoves.ShowAtFeet(holyTransformVFX, target, transformTime), transformTime);
        if (target.isAlive)
            ChangeSides(target, ownTeam);

        TimedHold.Mark(target, false);
    }
}
