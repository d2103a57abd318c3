using Brindlewick.Content;
using static Brindlewick.Content.Place;

namespace Brindlewick.Devkit;

/// <summary>All bosses side by side, and each in mid-fight: one picture for every attack, just after it has struck.</summary>
public sealed class BossesPage : IGalleryPage
{
    const float LongestWindUp = 2.2f;
    const int FramesAfterTheBlow = 36;

    /// <summary>Frames to wait for the attacks that take longer to unfold.</summary>
    static readonly IReadOnlyDictionary<string, int> SlowAttacks = new Dictionary<string, int>
    {
        ["LaserAttack"] = 52, ["PowerAttack"] = 80, ["ShootAttack"] = 120, ["RandomCellOnMapAttack"] = 125, ["DragonFireAttack"] = 135,
        ["ForestSpiritsAttack"] = 130, ["GroundHandsAttack"] = 130, ["UndergroundAttack"] = 150, ["SummonAttack"] = 100,
        ["SpawnMinions"] = 100,
    };

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("bosses/portraits", ShowPortraits),
        .. Owners.Select(owner => new GalleryEntry($"bosses/{owner.Name}", studio => ShowFight(studio, owner))),
    ];

    // Templates need a running game, so the entries are named for the classes that build them.
    static IEnumerable<Type> Owners => typeof(Roster).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(RosterAttribute), false) && type.GetProperty("Boss") != null)
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    static SceneObject TemplateOf(Type owner) => (SceneObject)owner.GetProperty("Boss")!.GetValue(null)!;

    static void ShowPortraits(Studio studio)
    {
        var grid = CastPage.Backdrop(studio).AddGrid(Inset(top: 12), 256, 336);
        foreach (var owner in Owners)
        {
            var card = grid.AddPanel(Sized(256, 336), 0x5A3A9E);
            card.AddGlow(Fill(), 0x80E0D0, .4);
            card.AddModel(Roster.Models[TemplateOf(owner)], Inset(12, 12, 12, 56));
            card.AddLabel(TemplateOf(owner).Name, Bottom(0, 36, 240, 48), 32);
        }

        studio.Snap();
    }

    static void ShowFight(Studio studio, Type owner)
    {
        using var box = new Sandbox();
        box.Toughen(box.Hero).position = box.At(-1, 3);
        if (TemplateOf(owner).Get<BossUnit>() == null)
        {
            box.Spawn(TemplateOf(owner), 1, 9);
            studio.Snap(afterFrames: 90);
            return;
        }

        for (int index = 0; ; index++)
        {
            var boss = box.Spawn<BossUnit>(TemplateOf(owner), 1, 9);
            var attacks = boss.ReadyAttacks.ToList();
            if (index == attacks.Count)
                return;

            // Some attacks come only when the boss is hurt. A hit would also strew the floor with loot.
            boss.stats.AddStat(Stats.Health, -boss.stats.GetStatValue(Stats.Health) * .6f);
            boss.StopAI();
            boss.SetTarget(box.Hero);
            boss.Walk_LookAt(box.Hero.position);
            boss.StartRoutine(attacks[index].Routine);
            for (float time = 0; time < LongestWindUp && !boss.ShootBoss_canFire && boss.ShootBoss_attackInProgress; time += Time.Step)
                box.Step();

            studio.Snap(attacks[index].Name, SlowAttacks.GetValueOrDefault(attacks[index].Name, FramesAfterTheBlow));
            foreach (var unit in Battlefield.Units.getUnitsByTeam(Team.Enemy)!.ToList())
                unit.Destroy();

            box.Wait(6);
        }
    }
}
