using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>A hero of round numbers, without luck, whose shots and kills are noted.</summary>
public abstract class SkillTest : ArenaTest
{
    readonly List<ABullet> shots = [];

    protected SkillTest()
    {
        Arena.Toughen(Player, 1000).takeDamageDelay = 0;
        Player.position = Arena.At(0, 2);
        Player.rotation = Quaternion.Identity;
        foreach (var stat in (Stats[])[Stats.Armor, Stats.CritChance, Stats.Evasion])
            Set(Player, stat, 0);

        Set(Player, Stats.Damage, 100);
        Set(Player, Stats.Accuracy, 1e9f);
        Player.skills.SubscribeOnBeforeShoot((_, shot) => shots.Add(shot));
        Player.skills.SubscribeOnKill((_, victim) => Kills.Add(victim));
    }

    /// <summary>What the hero's weapon has launched. The objects are pooled, so read them while they fly.</summary>
    protected IReadOnlyList<ABullet> Launched => shots;

    protected List<AUnit> Kills { get; } = [];

    protected static float Stat(AUnit unit, Stats stat) => unit.stats.GetStatValue(stat);

    /// <summary>Whole degrees clockwise from straight up the room.</summary>
    protected static int Heading(ABullet shot) => Maths.RoundToInt(float.RadiansToDegrees(MathF.Atan2(shot.direction.X, shot.direction.Z)));

    protected static void StartRoom() => GameCore.events.Trigger(new GameEvents.Map.AfterSpawners());

    protected T Pick<T>(T skill, int times = 1, AUnit? by = null)
        where T : ASkill
    {
        skill.Name = NewName();
        for (int i = 0; i < times; i++)
            skill.Init(by ?? Player);

        return skill;
    }

    protected EnemyUnit Boss(float x = 3, float z = 10) => Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Kind(UnitType.Boss).Build(), x, z);

    protected ABullet Shoot(Vector3 direction) =>
        SkillMoves.Fire(Player, null, 100, 0, Battlefield.AtShotHeight(Player.position), direction)!;

    /// <summary>Tells the hero's skills of a shot of 100 straight ahead, without firing it.</summary>
    protected void ReportShot(int index = 0) =>
        Player.skills.OnShoot(null, 100, index, Battlefield.AtShotHeight(Player.position), Vector3.UnitZ, 1);

    /// <summary>Tells the hero's skills of a hit of 100, without dealing it.</summary>
    protected void ReportHit(AUnit target, int index = 0, DamageType type = DamageType.Default)
    {
        var shot = ShotKit.Placeholder.Copy().Require<ABullet>();
        shot.bulletIndex = index;
        shot.b_position = Battlefield.AtShotHeight(target.position);
        Player.skills.OnHit(target, shot, 100, type);
    }

    protected void Walk(bool walking) => Player.skills.OnWalk(Player, walking);
}
