using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

/// <summary>
/// Puts a world together, step by step. Whatever a world does not say is the usual: all skills, a gentle curve of experience,
/// enemies that grow with the rooms, and coins.
/// </summary>
public sealed class WorldKit
{
    readonly WorldInfo world;
    readonly List<Scenery> sceneries = [];

    public WorldKit(Constants.World.ID id, Scenery scenery, AudioClip music)
    {
        // Only the world's battles play its music.
        music.IsOwned = true;
        sceneries.Add(scenery);
        var arena = new Arena(scenery);
        var rooms = ConfigManager.battle.GetTotalMaps((int)id);
        var nameKey = ConfigManager.battle.GetWorldNameId((int)id);
        world = new WorldInfo
        {
            WorldID = id,
            NameID = nameKey,
            DescriptionID = $"ID_WORLD_ABOUT_{(int)id}",
            TotalMaps = rooms,
            twoStarsShow = rooms / 2,
            threeStarsShow = rooms * 3 / 4,
            AmbientSounds = new AudioClipList(music),
            StepSounds = new AudioClipList(Sfx.Step),
            EnemySpawner = SpawnerTemplates.Room,
            BoostPlatform = arena.BoostPlatform(),
            VisualsSingleGate = new EnvironmentCfg { switchIndex = rooms, visualList = [arena.Set(gates: 1)] },
            VisualsDoubleGate = new EnvironmentCfg { switchIndex = rooms, visualList = [arena.Set(gates: 2)] },
            SkillsAvailable = SkillKit.Offerable,
            StartMaps = [SharedRooms.Start.Build()],
            PayMod = new(Easing(0.9f)),
            FailMod = new(Easing(0.85f)),
        };
        ((DataAsset)world).Name = id.ToString();

        for (var role = Role.Melee; role < Role.Boss; role++)
            Cast(role);

        Cast(Role.Healer, () => RoomCharacters.Healer).Cast(Role.Helper, () => RoomCharacters.Turtle);
        Cast(Role.Platform, () => PrizePlatform.Template);
        Levels(first: 30, step: 40, highest: 14).Growth(health: 0.05f, damage: 0.02f).Drops(new WorldDrops());
    }

    /// <summary>The look of the rooms from an index on. That room must not be chained to the one before it.</summary>
    public WorldKit Later(int from, Scenery scenery)
    {
        sceneries.Add(scenery);
        var arena = new Arena(scenery);
        foreach (var (visuals, gates) in new[] { (world.VisualsSingleGate, 1), (world.VisualsDoubleGate, 2) })
        {
            visuals.switchIndex = from;
            visuals.visualList = [visuals.visualList![0], arena.Set(gates)];
        }

        return this;
    }

    /// <summary>The creatures of a role, which take turns from room to room. Each is built when the world first loads it.</summary>
    public WorldKit Cast(Role role, params Func<SceneObject>[] creatures)
    {
        var fights = role is < Role.Trap or >= Role.Boss;
        var list = new EnemyList
        {
            Name = role.ToString(),
            IsUnitSpawner = fights,
            ShowSpawnImage = fights,
            Enemies = [.. creatures.Select(creature => new AssetData(creature, owned: true))],
        };

        if ((int)role <= world.EnemyList.Count)
            world.EnemyList[(int)role - 1] = list;
        else
            world.EnemyList.Add(list);

        return this;
    }

    /// <summary>The bosses that rooms call 1, 2, 3 and so on.</summary>
    public WorldKit Bosses(params Func<SceneObject>[] bosses)
    {
        for (var i = 0; i < bosses.Length; i++)
            Cast(Role.Boss + i, bosses[i]);

        return this;
    }

    /// <summary>
    /// The regular rooms after the previous pool's, up to an index. Give at least four, so that none comes twice in a chain.
    /// A run remembers its last three rooms, so a pool that is drawn from no more than four times never repeats one.
    /// </summary>
    /// <param name="spawners">How many of a room's spawners its first wave uses; all of them unless given.</param>
    public WorldKit Pool(int upTo, IEnumerable<Room> rooms, (int Least, int Most) spawners = default)
    {
        world.RegularMapPool.Add(new MapPoolInfo
        {
            lastMapLevel = upTo,
            minSpawners = spawners.Least,
            maxSpawners = spawners.Most,
            mapList = [.. rooms.Select(room => room.Build())],
        });
        return this;
    }

    /// <summary>Offers a kind of room at these indexes: the first room the first time, and so on, then always the last.</summary>
    public WorldKit Fixed(MapListType kind, int[] at, params Room[] rooms)
    {
        world.FixedMaps.Add(new FixedMaps { type = kind, levels = at, maps = [.. rooms.Select(room => room.Build())] });
        return this;
    }

    /// <summary>Joins each of these rooms to the next by a hall with a boost in it.</summary>
    public WorldKit Chain(MapBoostType boost, params int[] rooms)
    {
        world.MergedBoostMaps.Add(new MergedMaps
        {
            boostType = boost == MapBoostType.AD ? BoostType.Ad : BoostType.Default,
            boost = HallBoosts.Of(boost, world.SkillsAvailable),
            levels = [.. rooms],
        });
        return this;
    }

    public WorldKit Finish(Room room) => And(world => world.FinishMap = room.Build());

    /// <summary>The pet that the halls offer to a hero who has none.</summary>
    public WorldKit Pet(UnitID pet) =>
        And(world => world.MapNativeHelper = ConfigManager.dataBase.allHelpers.Find(helper => helper.id == pet));

    /// <summary>
    /// The first level takes <paramref name="first"/> experience, and each later one <paramref name="step"/> more than the last.
    /// </summary>
    public WorldKit Levels(int first, int step, int highest) => And(world => world.PlayerLevelingConfig = new(new PlayerLevelingConfig
    {
        Levels = [.. Enumerable.Range(1, highest)
            .Select(n => new LevelingData { Level = n, Expirience = n * first + n * (n - 1) / 2 * step })],
    }));

    /// <summary>
    /// The shares of their own health and damage that enemies gain with each room, and the factors that they start with.
    /// Bosses are made for their room and gain none; a world meant for heroes weaker than the bosses' own has them start with
    /// <paramref name="bossHealth"/> and <paramref name="bossDamage"/> of their numbers.
    /// </summary>
    public WorldKit Growth(
        float health, float damage, float healthAtStart = 1, float damageAtStart = 1, float bossHealth = 1, float bossDamage = 1)
    {
        world.EnemiesStatsMod = new(new WorldGrowth
        {
            HealthAtStart = healthAtStart,
            DamageAtStart = damageAtStart,
            statConfig =
            [
                new SeparatedStatMod { stat = Stats.Health, boostPerLevel = health, boostPerN = 0 },
                new SeparatedStatMod { stat = Stats.Damage, boostPerLevel = damage, boostPerN = 0 },
            ],
        });
        world.BossStatsMod = bossHealth == 1 && bossDamage == 1
            ? new(new SeparatedStatModifier())
            : new(new WorldGrowth
            {
                HealthAtStart = bossHealth,
                DamageAtStart = bossDamage,
                statConfig =
                [
                    new SeparatedStatMod { stat = Stats.Health, boostPerLevel = 0, boostPerN = 0 },
                    new SeparatedStatMod { stat = Stats.Damage, boostPerLevel = 0, boostPerN = 0 },
                ],
            });
        return this;
    }

    public WorldKit Drops(WorldDrops drops) => And(drops.ApplyTo);

    /// <summary>For anything that has no step of its own.</summary>
    public WorldKit And(Action<WorldInfo> change)
    {
        change(world);
        return this;
    }

    public WorldInfo Build()
    {
        Graphics.PaintAhead(sceneries.SelectMany(PicturesOfRooms).Select(sprite => sprite.Texture));
        return world;
    }

    IEnumerable<Sprite> PicturesOfRooms(Scenery scenery) => world.StartMaps
        .Concat(world.RegularMapPool.SelectMany(pool => pool.mapList))
        .Concat(world.FixedMaps.SelectMany(kind => kind.maps))
        .Select(room => scenery.Floor(room.width, room.height))
        .Concat([scenery.FarWall(gates: 2), scenery.FarWall(gates: 0), scenery.NearWall(open: true)]);

    /// <summary>Weaker enemies, for a player who has just paid or keeps losing.</summary>
    static ConstantStatModifier Easing(float factor) =>
        new() { AffectedStats = [new() { stat = Stats.Health, modifier = factor }, new() { stat = Stats.Damage, modifier = factor }] };
}

public static class WorldListing
{
    /// <summary>Lists a world, which is built when a battle in it first loads.</summary>
    public static void AddWorld(this ItemDataBase dataBase, Constants.World.ID id, Func<WorldInfo> build) =>
        dataBase.worldsIdRefs.Add(new WorldRefId { world_id = id, world_ref = new AssetWorldInfo(() => Assets.Once(build)) });
}
