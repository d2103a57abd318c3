namespace Brindlewick.LocalData;

// Each piece of the run is put back when the battle reaches the moment at which it exists.
public sealed partial class Local_BattleData
{
    /// <summary>A hero who was captured dead comes back with this much: with none he could neither fight nor die.</summary>
    const float LeastHealth = 1;

    /// <summary>The captured pet that the hero brings again, whose wounds are put back once it is in.</summary>
    HelperInfo ownPet;

    /// <summary>Prepares the battle that is about to start to go on from the captured run.</summary>
    public void RestoreData()
    {
        GameCore.events.Subscribe<GameEvents.Battle.Units.Spawned>(OnPlayerSpawned, true);
        GameCore.events.Subscribe<GameEvents.Battle.PreBattle>(PreBattle, true);
        GameCore.events.Subscribe<GameEvents.Map.AfterTransition>(BeforeCheckFinish, true);

        // A pet lent by a hall comes back lent, beside the hero, and does not become the one that he brings.
        var own = helpersParams.FindIndex(saved => !saved.Lent);
        if (own < 0 || helpersParams[own] is not { health: > 0 } saved || PetProgress.FindDefinition(saved.ID)?.Copy() is not { } pet)
            return;

        ownPet = saved;
        GameCore.events.Subscribe<GameEvents.Battle.Units.Spawned>(OnHelperSpawned, true);
        ConfigManager.gameData.helperData = pet;
        var progress = PetProgress.Of(saved.ID);
        progress?.ApplySkillLevels(pet);
        pet.SetExp(progress?.Experience ?? 0);
        pet.SetStar(saved.Stars);
    }

    void PreBattle(GameEvents.Battle.PreBattle e)
    {
        GameCore.events.Unsubscribe<GameEvents.Battle.PreBattle>(PreBattle);

        var world = GameCore.battle.world.CurrentWorld;
        var room = FindRoom(world);
        if (levelIndex >= world.TotalMaps || (room == null && levelIndex > 0 && levelName != null))
            Bugsnag.Notify(new InvalidDataException($"Saved run out of date: {world.WorldID} has no room {levelIndex}, {levelName}"));

        GameCore.battle.world.NextMap = LeftRoom(room ?? world.StartMap!);
        GameCore.battle.world.ResetMapIndex(Math.Clamp(levelIndex, 0, world.TotalMaps - 1));
        GameCore.battle.units.ResetKillog(killLog.ToDictionary(kills => (UnitID)kills.Key, kills => kills.Value));

        GameCore.battle.skills.usedTalents.Clear();
        foreach (var (talent, uses) in usedTalents)
            GameCore.battle.skills.usedTalents.Add(talent, uses);

        GameCore.battle.world.ResetSpawnersData(spawnerIndexes);
    }

    LevelMapData? FindRoom(WorldInfo world)
    {
        var pooled = world.RegularMapPool.SelectMany(pool => new[] { pool.startMap, pool.endMap }.Concat(pool.mapList));
        var rooms = pooled.Concat(world.FixedMaps.SelectMany(entry => entry.maps)).Concat(world.StartMaps);
        return rooms.FirstOrDefault(room => room != null && room.Name == levelName);
    }

    /// <summary>
    /// The snapshot was taken on leaving the room, so its enemies are beaten already, and the hall by which a chained room is left
    /// has given what its platform held: the snapshot holds the boost or the pet taken there.
    /// </summary>
    static LevelMapData LeftRoom(LevelMapData room)
    {
        var copy = room.Copy();
        copy.hallPassed = true;
        foreach (var spawn in copy.cells.SelectMany(cell => cell.spawnData))
        {
            spawn.unitPrefab = null;
            spawn.spawnerIndex = 0;
        }

        return copy;
    }

    void OnPlayerSpawned(GameEvents.Battle.Units.Spawned e)
    {
        if (e.unit is not PlayerUnit player)
            return;

        GameCore.events.Unsubscribe<GameEvents.Battle.Units.Spawned>(OnPlayerSpawned);
        var firstItem = RestoreLoot(player);
        RestoreSkills(player);
        player.Energy = playerEnergy;
        SetHealth(player, Math.Max(playerHealth, LeastHealth));
        player.loot.ResetExp(playerExpirience);
        RestoreCompanions(player);
        RestoreLentPets(player);

        GameCore.events.Trigger(new GameEvents.Player.EnergyChanged
        {
            player = player,
            currentEnergy = player.EnergyLevel,
            maximumEnergy = (int)player.MaxEnergyLevel,
            energyProgress = player.EnergyProgress,
        });
        GameCore.events.Trigger(new GameEvents.Player.ItemRecieved { player = player, item = firstItem, count = 0 });
    }

    ItemData? RestoreLoot(PlayerUnit player)
    {
        ItemData? first = null;
        foreach (var loot in playerLoot)
        {
            if (FindItem(loot) is not { } item)
                continue;

            first ??= item;
            player.loot.Restore(item, loot.Count);
        }

        return first;
    }

    void RestoreSkills(PlayerUnit player)
    {
        foreach (var (name, count) in playerSkills)
        {
            if (ConfigManager.dataBase.AllBattleSkills.FirstOrDefault(known => known.Name == name) is not { } skill)
                continue;

            // The count includes the levels that the hero has just got from his equipment.
            for (var held = player.skills.PicksOf(skill); held < count; held++)
                skill.Init(player);

            GameCore.events.Trigger(new GameEvents.Player.SkillSelected { player = player, skill = skill, hideInfo = true });
        }
    }

    /// <summary>The characters that had joined the hero come back at his side, joined, with their wounds.</summary>
    async void RestoreCompanions(PlayerUnit player)
    {
        try
        {
            foreach (var saved in companions.Where(saved => saved.health > 0).ToList())
            {
                // A character that no list of the world holds any more is skipped.
                if (await CompanionTemplate(saved.Name) is not { } template || player == null || !player.isAlive)
                    continue;

                var companion = (ActiveBattleUnit)UnitSpawning.BringIn(template, player.position + Beside);
                companion.Rejoin();
                SetHealth(companion, Math.Min(saved.health, companion.stats.GetStatLimit(Stats.Health)));
            }
        }
        catch (Exception error)
        {
            Platform.Report(error);
        }
    }

    /// <summary>Where a character that comes back stands, from the hero.</summary>
    static readonly Vector3 Beside = new(1, 0, 0);

    /// <summary>Characters are cast in the lists that place no fighters, with the traps and props.</summary>
    static async Task<SceneObject?> CompanionTemplate(string name)
    {
        foreach (var entry in GameCore.battle.world.CurrentWorld.EnemyList.Where(list => !list.IsUnitSpawner).SelectMany(list => list.Enemies))
        {
            var template = await entry.GetObject();
            if (template.Name == name && template.Get<ActiveBattleUnit>() != null)
                return template;
        }

        return null;
    }

    /// <summary>
    /// A pet that a hall had lent stands by the hero again as the platform left it: lent, so the HUD keeps the look it had, with
    /// no pet button for a hero who brought none.
    /// </summary>
    async void RestoreLentPets(PlayerUnit player)
    {
        try
        {
            foreach (var saved in helpersParams.Where(saved => saved is { Lent: true, health: > 0 }).ToList())
            {
                if (PetProgress.FindDefinition(saved.ID)?.Copy() is not { } pet)
                    continue;

                pet.SetStar(saved.Stars);
                var template = await pet.BattleUnit;
                if (player == null || !player.isAlive)
                    return;

                var room = GameCore.battle.map.CurrentMap;
                var lent = Battlefield.Pool.GetOrCreateObject<ABattleHelperUnit>(template);
                lent.position = room.MapGridToWorldCoords(room.GetCellBeside(player.mapCell).position);
                lent.InitHelper(template, pet, lent: true);
                SetHealth(lent, Math.Min(saved.health, lent.stats.GetStatLimit(Stats.Health)));
            }
        }
        catch (Exception error)
        {
            Platform.Report(error);
        }
    }

    void OnHelperSpawned(GameEvents.Battle.Units.Spawned e)
    {
        if (e.unit is not ABattleHelperUnit { Lent: false } pet)
            return;

        GameCore.events.Unsubscribe<GameEvents.Battle.Units.Spawned>(OnHelperSpawned);
        SetHealth(pet, Math.Min(ownPet.health, pet.stats.GetStatLimit(Stats.Health)));
    }

    void BeforeCheckFinish(GameEvents.Map.AfterTransition e)
    {
        // Only the restored room's own transition finds its waves; one without a room leads into none.
        if (e.newMap == null)
            return;

        GameCore.events.Unsubscribe<GameEvents.Map.AfterTransition>(BeforeCheckFinish);
        GameCore.battle.map.ClearWawes();
    }

    static void SetHealth(AUnit unit, float health)
    {
        unit.stats.AddStat(Stats.Health, health - HealthOf(unit));

        // Healing by nothing refreshes the health bar.
        unit.Heal(0, true);
    }
}
