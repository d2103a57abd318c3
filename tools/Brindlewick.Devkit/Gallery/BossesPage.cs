using Brindlewick.Content;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.Place;

namespace Brindlewick.Devkit;

/// <summary>All bosses side by side, and each in its own room: one picture for every attack, just after it has struck.</summary>
public sealed class BossesPage : IGalleryPage
{
    const float LongestWindUp = 2.2f;
    const float LongestFight = 120;
    const float NearestHero = 3;

    /// <summary>The hero's health while a boss shows its attacks.</summary>
    const float HeroHealth = 20_000;
    const int FramesAfterTheBlow = 36;
    const int FramesForShotsToEnd = 360;

    /// <summary>The yaw that shows a long body whole, in degrees.</summary>
    const double SideView = 250;
    const double FaceOn = 192;

    static readonly Vector3 HeroFromBoss = new(-1, 0, -7);
    static readonly Constants.World.ID[] Worlds =
        [Constants.World.ID.Atlantis, Constants.World.ID.Meadow, Constants.World.ID.Aztec, Constants.World.ID.Lava, Constants.World.ID.Grave,
            Constants.World.ID.Desert, Constants.World.ID.Forest, Constants.World.ID.Sky, Constants.World.ID.Snow];

    /// <summary>Frames to wait for the attacks that take longer to unfold.</summary>
    static readonly IReadOnlyDictionary<string, int> SlowAttacks = new Dictionary<string, int>
    {
        ["LaserAttack"] = 52, ["PowerAttack"] = 80, ["ShootAttack"] = 120, ["RandomCellOnMapAttack"] = 125, ["DragonFireAttack"] = 135,
        ["ForestSpiritsAttack"] = 130, ["GroundHandsAttack"] = 130, ["UndergroundAttack"] = 150, ["SummonAttack"] = 100,
        ["SpawnMinions"] = 100,

        // A boss's own name goes before its attack where it takes longer than the others of that name.
        ["Frostweaver.LaserAttack"] = 112, ["Quillgrinder.SplashAttack"] = 90, ["Bristlebough.HedgehogAttack"] = 70,

        // Its bolts charge for one to two seconds before they fall.
        ["Old Thunderhead.LightningsStrikeAttack"] = 100,

        // The first stone falls some six seconds into the flight, with the boss above the room.
        ["Kiln King.FlyAttack"] = 370,
    };

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("bosses/portraits", ShowPortraits),
        .. Homes().Select(home => new GalleryEntry($"bosses/sheets/{home}", studio => ShowSheet(studio, home))),
        .. Worlds.Select(world => new GalleryEntry($"bosses/{world}", studio => ShowWorld(studio, world))),
        new("bosses/homeless", ShowHomeless),
    ];

    static IEnumerable<SceneObject> Bosses =>
        Roster.Units.Where(template => template.Require<AUnit>()._type == UnitType.Boss).OrderBy(template => template.Require<AUnit>()._id);

    static void ShowPortraits(Studio studio)
    {
        var grid = CastPage.Backdrop(studio).AddGrid(Inset(top: 12), 256, 336);
        foreach (var template in Bosses)
        {
            var card = grid.AddPanel(Sized(256, 336), 0x5A3A9E);
            card.AddGlow(Fill(), 0x80E0D0, .4);
            card.AddModel(Roster.Models[template], Inset(12, 12, 12, 56), YawOf(template));
            card.AddLabel(template.Name, Bottom(0, 36, 240, 48), 32);
        }

        studio.Snap();
    }

    /// <summary>A world's bosses on a sheet of their own, drawn as the boss of the first cast.</summary>
    static void ShowSheet(Studio studio, string home)
    {
        var sheet = CastPage.Backdrop(studio);
        sheet.AddLabel(home, Top(0, 68, 900, 100), 68, Palette.Title);
        var grid = sheet.AddGrid(Inset(top: 140), 500, 460);
        foreach (var template in Bosses.Where(template => HomeOf(template) == home))
        {
            var card = grid.AddPanel(Sized(500, 460), 0x5A3A9E);
            card.AddGlow(Fill(), 0x80E0D0, .4);
            card.AddModel(Roster.Models[template], Inset(12, 16, 12, 70), YawOf(template));
            card.AddLabel(template.Name, Bottom(0, 44, 480, 48), 32);
            card.AddTag("BOSS", TopLeft(90, 52, 132, 56), Palette.Badge);
        }

        studio.Snap();
    }

    static double YawOf(SceneObject template) => template.Get<CatepillarBossUnit>() != null ? SideView : FaceOn;

    /// <summary>The worlds that bosses come from, asked in a game of its own.</summary>
    static string[] Homes()
    {
        using var game = HeadlessGame.InMenu();
        return [.. Bosses.Select(HomeOf).Distinct()];
    }

    /// <summary>The world that a boss's id begins with.</summary>
    static string HomeOf(SceneObject template)
    {
        string id = template.Require<AUnit>()._id.ToString();
        return char.ToUpperInvariant(id[0]) + id[1..id.IndexOf('_', StringComparison.Ordinal)];
    }

    static void ShowWorld(Studio studio, Constants.World.ID id)
    {
        using var game = HeadlessGame.InRun(world: id);
        var world = GameCore.battle.world.CurrentWorld;
        var rooms = world.FixedMaps.Where(maps => maps.type == MapListType.BossMaps).SelectMany(maps => maps.levels);
        foreach (int room in rooms.Append(world.TotalMaps))
        {
            game.EnterRoom(room, MapListType.BossMaps).RunUntil(() => BossInRoom() != null);

            // A boss that sleeps behind lesser ones is seen after them, each struck down once it has shown its attacks.
            var bosses = Battlefield.Units.getUnitsByTeam(Team.Enemy)!.Where(unit => unit.type == UnitType.Boss)
                .OrderBy(unit => unit.canBeAttacked ? 0 : 1).ToList();
            foreach (var boss in bosses)
            {
                game.RunUntil(() => !boss.isAlive || boss.canBeAttacked && (boss as BossUnit)?.ReadyAttacks.Any() != false);
                if (!boss.isAlive)
                    continue;

                ShowFight(studio, game, boss);
                if (boss is DesertSnakeBossUnit snake)
                    ShowSecondBody(studio, game, snake);
                else if (boss is ElfBossUnit elf)
                    ShowSecondBody(studio, game, elf);
                else if (boss is WormBossUnit worm)
                    ShowHoles(studio, game, worm);

                if (boss != bosses[^1])
                    boss.TakeDamage(game.Hero, 2 * boss.stats.GetStatLimit(Stats.Health), DamageType.Reset, DmgSource.ByMap);
            }
        }
    }

    /// <summary>Three blows take the armour off one piece at a time, and the bare body then shows its own attacks.</summary>
    static void ShowSecondBody(Studio studio, HeadlessGame game, DesertSnakeBossUnit snake)
    {
        for (int blow = 0; blow < 3; blow++)
        {
            snake.TakeDamage(game.Hero, 1, DamageType.Reset, DmgSource.ByMap);
            Endure(game, FramesAfterTheBlow);
        }

        studio.Snap($"{snake.SceneObject.Name.Replace(' ', '-')}-change");
        game.RunUntil(() => snake.Body2.ActiveSelf && snake.ReadyAttacks.Any());
        ShowFight(studio, game, snake);
    }

    /// <summary>The elf worn down to its mark, and the golem that it turns into.</summary>
    static void ShowSecondBody(Studio studio, HeadlessGame game, ElfBossUnit elf)
    {
        float mark = elf.stats.GetStatLimit(Stats.Health) * elf.percentHpToChange / 100;
        elf.stats.AddStat(Stats.Health, mark - elf.stats.GetStatValue(Stats.Health) - 2);
        elf.Heal(1, true);
        game.RunUntil(() => elf.changing);
        Endure(game, (int)(elf.changeDuration / Time.Step * 1.6f));
        studio.Snap(elf.SceneObject.Name.Replace(' ', '-') + "-Change");
        game.RunUntil(() => BossInRoom() is ElfGolemBossUnit);
        ShowFight(studio, game, BossInRoom()!);
    }

    /// <summary>The worm nearly down its hole, and more than halfway up out of the next, each out of reach of the hero's shots.</summary>
    static void ShowHoles(Studio studio, HeadlessGame game, WormBossUnit worm)
    {
        string name = worm.SceneObject.Name.Replace(' ', '-');

        // The third attack of the fight may have sent it down already: the pictures wait for a sinking from its start.
        foreach (bool down in (bool[])[false, true])
        {
            for (float time = 0; worm.dibilAttack != down; time += Time.Step)
            {
                if (time > LongestFight)
                    throw new TimeoutException($"{name} never sinks into its hole.");

                Endure(game, 1);
            }
        }

        const float Sunk = .8f, Risen = .6f;
        Endure(game, (int)(WormBossUnit.hiding_time * Sunk / Time.Step));
        studio.Snap($"{name}-sinking");
        float up = WormBossUnit.hiding_time * (1 - Sunk) + worm.undergroundTime + WormBossUnit.appearing_time * Risen;
        Endure(game, (int)(up / Time.Step));
        studio.Snap($"{name}-coming-up");
    }

    /// <summary>The bosses that no world has a room for.</summary>
    static void ShowHomeless(Studio studio)
    {
        using var box = new Sandbox();
        foreach (var template in Bosses.Where(template => !Worlds.Any(world => Belongs(template, world))))
        {
            ShowFight(studio, box.Game, box.Spawn(template));
            Endure(box.Game.RemoveEnemies(), FramesForShotsToEnd);
        }
    }

    static bool Belongs(SceneObject template, Constants.World.ID world) =>
        template.Require<AUnit>()._id.ToString().StartsWith(world.ToString(), StringComparison.OrdinalIgnoreCase);

    static AUnit? BossInRoom() => Battlefield.Units.getUnitsByTeam(Team.Enemy)?.FirstOrDefault(unit => unit.type == UnitType.Boss);

    /// <summary>The boss fights as it likes against a hero who holds his fire, until each of its attacks has been seen.</summary>
    static void ShowFight(Studio studio, HeadlessGame game, AUnit unit)
    {
        string name = unit.SceneObject.Name.Replace(' ', '-');
        game.Hero.LockShoot(true);
        game.Hero.SetTarget(null);

        // A whole volley of the last worlds' lords lands within one frame, and would fell the bare hero before he is healed: the
        // boss, left without a target, would then stand idle.
        var hero = game.Hero.stats;
        hero.AddStatLimiter(Stats.Health, Math.Max(0, HeroHealth - hero.GetStatLimit(Stats.Health)));
        var home = unit.position;

        // A boss that stands low in its room, as the gargoyles do, would put the hero under the wall.
        var heroHome = Battlefield.Map.ClampIntoMap(home + HeroFromBoss);
        game.Hero.position = heroHome;

        // Some attacks come only when the boss is hurt. A hit would also strew the floor with loot; the heal redraws its bar.
        // The elf would change at once: it is shown whole, and then worn down to its change.
        if (unit is not ElfBossUnit)
            unit.stats.AddStat(Stats.Health, -unit.stats.GetStatValue(Stats.Health) * .6f);

        unit.Heal(1, true);
        if (unit is not BossUnit boss)
        {
            Endure(game, 2 * FramesAfterTheBlow);
            studio.Snap(name);
            return;
        }

        // An attack that plays no clip lets the next begin while it lasts, so every pick is queued as it happens.
        var unseen = boss.ReadyAttacks.Select(attack => attack.Name).ToHashSet();
        var picked = new Queue<string>();
        var ready = boss.ReadyAttacks.ToList();
        float time = 0;
        void Step()
        {
            Endure(game, 1);
            time += Time.Step;

            // Healing a dead hero does not bring him back, and the boss would stand idle for the rest of the fight.
            if (!game.Hero.isAlive)
                throw new InvalidOperationException($"{name} killed the hero after {time:0.#} s, and picks nothing more.");

            foreach (var gone in ready.Except(boss.ReadyAttacks).Where(gone => unseen.Remove(gone.Name)))
                picked.Enqueue(gone.Name);

            ready = boss.ReadyAttacks.ToList();
        }

        while (unseen.Count > 0 || picked.Count > 0)
        {
            if (time > LongestFight)
                throw new TimeoutException($"{name} never picks {string.Join(", ", unseen)}.");

            if (!boss.Shoot_playingClip && boss.DistanceTo(game.Hero) < NearestHero)
                (boss.position, game.Hero.position) = (home, heroHome);

            if (!picked.TryDequeue(out var attack))
            {
                Step();
                continue;
            }

            for (float wait = 0; wait < LongestWindUp && !boss.ShootBoss_canFire && boss.ShootBoss_attackInProgress; wait += Time.Step)
                Step();

            for (int frame = 0; frame < SlowAttacks.GetValueOrDefault($"{unit.SceneObject.Name}.{attack}",
                SlowAttacks.GetValueOrDefault(attack, FramesAfterTheBlow)); frame++)
                Step();

            studio.Snap($"{name}-{attack}");
        }
    }

    static void Endure(HeadlessGame game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            game.Hero.Heal(game.Hero.stats.GetStatLimit(Stats.Health), false);
            game.Step();
        }
    }
}
