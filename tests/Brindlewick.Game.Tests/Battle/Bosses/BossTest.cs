using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

/// <summary>A boss at (0, 8), facing a hero at (0, 2) who cannot die. It does nothing until a test starts an attack or its AI.</summary>
public abstract class BossTest : IDisposable
{
    protected BossTest()
    {
        Room.Toughen(Room.Hero).position = Room.At(0, 2);
        Room.Hero.takeDamageDelay = 0;
        Room.Hero.stats.AddStat(Stats.Evasion, -1000);
    }

    protected Sandbox Room { get; } = new();

    protected PlayerUnit Hero => Room.Hero;

    protected float HeroLoss => Hero.stats.GetStatLimit(Stats.Health) - HealthOf(Hero);

    /// <summary>What the boss has told its skills of.</summary>
    protected List<(float Time, Vector3 Start, Vector3 Aim, int Ricochets)> Reported { get; } = [];

    public void Dispose()
    {
        Room.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Template(string name) => Roster.Units.First(unit => unit.Name == name);

    protected static float HealthOf(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    protected static List<T> InPlay<T>() where T : class => [.. Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>())];

    protected static string[] Ready(BossUnit boss) => [.. boss.ReadyAttacks.Select(attack => attack.Name)];

    /// <summary>Degrees from the boss's facing, which is down the room.</summary>
    protected static double Yaw(Vector3 direction) => Math.Round(Maths.SignedAngle(-Vector3.UnitZ, direction.Flat, Vector3.UnitY), 2) + 0;

    protected T Spawn<T>(SceneObject template) where T : BossUnit
    {
        var boss = Room.Spawn<T>(template);
        boss.StopAI();
        boss.SetTarget(Hero);
        boss.stats.AddStat(Stats.Accuracy, 1e9f);
        boss.skills.SubscribeOnShoot((_, _, _, _, start, aim, ricochets) => Reported.Add(((float)Time.Now, start, aim, ricochets)));
        return boss;
    }

    /// <summary>Takes an attack out of the pool and starts it. The boss is left with no other.</summary>
    protected static void Start(BossUnit boss, string attack)
    {
        var routine = boss.ReadyAttacks.First(each => each.Name == attack).Routine;
        boss.ShootBoss_canUseAttack.Clear();
        (boss as AngelFishBossUnit)?.angler_canUseAttack.Clear();
        boss.StartRoutine(routine);
    }

    /// <summary>Plays an attack until it is back in the pool.</summary>
    protected void Play(BossUnit boss, string attack)
    {
        Start(boss, attack);
        Room.Until(() => Ready(boss).Contains(attack), 40);
    }

    protected void UntilItFires(BossUnit boss)
    {
        Room.Until(() => boss.ShootBoss_canFire);
        Room.Step(2);
    }

    protected void Wound(AUnit unit, float share) =>
        unit.TakeDamage(Hero, unit.stats.GetStatLimit(Stats.Health) * share, DamageType.Reset, DmgSource.ByMap);
}
