/*
 * Turns what happens during a run into analytics events: run start and finish, talents, pick-ups,
 * rooms, boss fights, skills, portals and resurrections. The handlers are called through the table
 * that the constructor fills; they read the event's payload by key, add live state from GameCore
 * or RunFacts where the payload lacks it, and end in LogEvent. A payload that a handler cannot use
 * makes it throw, and the guard in the base class reports that and drops the rest of the event.
 * One battle-progress event passes through four of these handlers, which pick out the results they
 * care about.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Analytics;

// Runs and worlds, talents, pick-ups, the rooms of a run with the first visits and the boss fights, skills, portals and
// resurrections.
public sealed partial class FirebaseSender
{
    /// <summary>
    /// Looked up at each use and not kept, so a handler reads the battle that is current when its
    /// event arrives.
    /// </summary>
    static WorldManager Run => GameCore.battle.world;

    /// <summary>
    /// The pattern tests the reference itself, while != goes through any operator that PlayerUnit
    /// defines; the hero is handed out only if both say it is there.
    /// </summary>
    static PlayerUnit? LiveHero => GameCore.battle.units.mainPlayerRef is { } hero && hero != null ? hero : null;

    /// <summary>
    /// Without a live hero the level is sent as 0 and the event still goes out.
    /// </summary>
    static int HeroLevel => LiveHero?.lastLevel ?? 0;

    /// <summary>
    /// Throws when there is no room, so that no event goes out with a blank "map_id". The
    /// battle-progress handlers share one guarded call, so the ones that come after the throwing
    /// one do not run either.
    /// </summary>
    static LevelMapData Room(Dictionary<string, object?> data) =>
        data.Object<LevelMapData>(MAP_REF) ?? throw new InvalidCastException($"{MAP_REF} holds no room.");

    /// <summary>
    /// Serves both the start of a run and the unlocking of an island; the table passes the event
    /// name. Health and damage come from the payload, not from the live hero.
    /// </summary>
    void OnRunStart(Dictionary<string, object?> data, string name) =>
        LogEvent(name, [
            .. UserPair(),
            Text("island_name", NameOf(data.ByNumber<Constants.World.ID>(WORLD_ID))),
            Whole("health", data.Int(HEALTH)),
            Whole("damage", data.Int(DAMAGE)),
        ]);

    void OnWorldFinish(Dictionary<string, object?> data)
    {
        var world = data.ByNumber<Constants.World.ID>(WORLD_ID);
        LogEvent("island_complete", [Whole("island", (int)world), Text("island_name", NameOf(world))]);
    }

    void OnRunFinish(Dictionary<string, object?> data)
    {
        var world = data.ByNumber<Constants.World.ID>(WORLD_ID);
        int health = data.Int(HEALTH), damage = data.Int(DAMAGE), stage = data.Int(MAP_LEVEL), level = data.Int(PLAYER_LEVEL);
        int bosses = data.Int(BOSS_KILLS);
        // A run without pick-ups has to bring an empty list, which Listed turns into an empty
        // text. A null here or for the skills throws before LogEvent, and the whole
        // "game_run_finish" is lost.
        var items = data.Object<List<ItemData>>(ITEMS) ?? throw new InvalidCastException($"{ITEMS} holds no list of items.");
        var skills = data.Object<List<ASkill>>(SKILLS) ?? throw new InvalidCastException($"{SKILLS} holds no list of skills.");
        LogEvent("game_run_finish", [
            .. UserPair(),
            Text("island_name", NameOf(world)),
            Whole("health", health),
            Whole("damage", damage),
            Whole("stage_reached", stage),
            Whole("level_reached", level),
            Whole("bosses_killed", bosses),
            Text("collected_items", Listed(items.Select(item => item.Name))),
            Text("collected_skills", Listed(skills.Select(skill => skill.Name))),
        ]);
    }

    /// <summary>"island_name" here is the record's world as a number, unlike every other one.</summary>
    void OnTalentSelect(Dictionary<string, object?> data)
    {
        // Taken from the saved statistics and not from the running battle, so world 3 is sent as
        // the number 3 and again as the text "3".
        int world = GameCore.db.userData.Stats.CurrentWorldID;
        LogEvent("spell_select", [
            Text("spell_name", data.Text(ABILITY_ID)),
            Whole("hero_level", HeroLevel),
            Whole("island", world),
            Text("island_name", EventData.Decimal(world)),
        ]);
    }

    void OnTalentUse(Dictionary<string, object?> data)
    {
        // The world comes from the running battle here, and "island_name" is the enum's name,
        // where the select and upgrade events send the saved world's number as text.
        var world = Run.CurrentWorld.WorldID;
        LogEvent("spell_use", [
            Text("spell_name", data.Text(ABILITY_ID)),
            Text("map_id", GameCore.battle.map.CurrentMap.Name),
            Whole("hero_level", HeroLevel),
            Whole("account_level", AccountLevel),
            Whole("island", (int)world),
            Text("island_name", NameOf(world)),
        ]);
    }

    void OnTalentUpgrade(Dictionary<string, object?> data)
    {
        int world = GameCore.db.userData.Stats.CurrentWorldID;
        LogEvent("spell_upgrade", [
            Text("spell_name", data.Text(ABILITY_ID)),
            Whole("spell_new_level", data.Int(LEVEL_INDEX)),
            Whole("account_level", AccountLevel),
            Whole("island", world),
            Text("island_name", EventData.Decimal(world)),
        ]);
    }

    /// <summary>Only equipment and materials are reported; anything else that is picked up is not.</summary>
    void OnItemPickup(Dictionary<string, object?> data)
    {
        // Player, stage and world are read before the kind of item is known, so these lookups run,
        // and can fail, even for a pick-up that is not reported.
        var pair = UserPair();
        int stage = Run.activeMapIndex;
        var world = Run.CurrentWorld.WorldID;
        var item = data.Object<ItemData>(ITEM) ?? throw new InvalidCastException($"{ITEM} holds no item.");
        // Null means "do not report" and is kept apart from 0, which is the level that materials
        // are sent with. A piece of level 4 sends 4, a material 0, and other items leave at the
        // check below.
        int? level = item switch
        {
            EquipItemData piece => piece.level,
            MaterialItemData => 0,
            _ => null,
        };
        if (level == null)
            return;

        LogEvent("item_pickup", [
            .. pair,
            Text("ItemName", item.Name),
            Text("island_name", NameOf(world)),
            Whole("ItemRarity", (int)item.itemType),
            Whole("ItemLevel", level.Value),
            Whole("stage_reached", stage),
        ]);
    }

    void OnMapProgress(Dictionary<string, object?> data)
    {
        var result = data.ByNumber<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        // A start sends no "map_progress" but must not return here, because the tutorial event at
        // the end is also sent for starts.
        if (result != BattleAnalytic_LevelResult.Start)
        {
            var world = data.ByNumber<Constants.World.ID>(WORLD_INDEX);
            var room = Room(data);
            // Both parts are needed: the payload says that there was a resurrection, the map says
            // by what means.
            bool byAd = data.Bool(MAP_RESSURECTIONS) && GameCore.battle.map.PlayerRessurectedBy == PlayerRessurectionType.Watch_Ad;

            // "pay_resurrection" is "true" for every room not saved by an ad, one without a resurrection too.
            LogEvent("map_progress", [
                Whole("island", (int)world),
                Text("island_name", NameOf(world)),
                Text("map_id", room.Name),
                Text("win", Lower(result == BattleAnalytic_LevelResult.Finish)),
                Text("ad_watch", Lower(byAd)),
                Text("pay_resurrection", Lower(!byAd)),
            ]);
        }

        // Tutorial rooms add an event with the index in its name: a start at index 2 gives
        // "tutor_level_start_2", any other result "tutor_level_finish_2". Index 0 gives none.
        int index = data.Int(LEVEL_INDEX);
        if (index >= 1 && Run.tutorialActive)
            LogEvent($"{(result == BattleAnalytic_LevelResult.Start ? "tutor_level_start" : "tutor_level_finish")}_{EventData.Decimal(index)}");
    }

    void OnLevelProgress(Dictionary<string, object?> data)
    {
        var result = data.ByNumber<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        if (result == BattleAnalytic_LevelResult.Start)
            return;

        var world = data.ByNumber<Constants.World.ID>(WORLD_INDEX);
        int index = data.Int(LEVEL_INDEX);
        float time = data.Float(MAP_TIME);
        var room = Room(data);
        // The resurrection flag is sent as it is, whatever paid for it. A room saved by an ad
        // therefore has "pay_resurrection" "true" here and "false" in "map_progress".
        bool paidTrader = data.Bool(MAP_PAYMENTS), resurrected = data.Bool(MAP_RESSURECTIONS);
        // Starts have already returned, so any result but Finish is sent as "lvl_death".
        LogEvent(result == BattleAnalytic_LevelResult.Finish ? "lvl_win" : "lvl_death", [
            Whole("island", (int)world),
            Text("island_name", NameOf(world)),
            Whole("level", index),
            Text("map_id", room.Name),
            Text("player_id", user_id),
            Whole("player_lvl", AccountLevel),
            Real("time", time),
            Text("pay_trader", Lower(paidTrader)),
            Text("pay_resurrection", Lower(resurrected)),
        ]);
    }

    /// <summary>Each room of a world the first time the player enters it: the one before as completed, this one as started.</summary>
    void OnFirstBattleProgress(Dictionary<string, object?> data)
    {
        // Tutorial rooms are left out until the saved progress marks the battle tutorial as
        // finished.
        if (Run.tutorialActive && !GameCore.db.userData.Progress.BattleTutorial_Finished)
            return;

        var result = data.ByNumber<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        if (result == BattleAnalytic_LevelResult.Fail)
            return;

        int level = data.Int(LEVEL_INDEX);
        var world = data.ByNumber<Constants.World.ID>(WORLD_INDEX);
        // Sent less one, so a count of 5 goes out as battle 4; the skill and portal events send
        // the count unchanged.
        int battles = GameCore.db.userData.Stats.BattlesCount;
        if (result != BattleAnalytic_LevelResult.Start)
            return;

        (string, object)[] values =
        [
            Whole("session", session),
            Whole("battle", battles - 1),
            Whole("island", (int)world),
            Text("island_name", NameOf(world)),
            Text("action", "complete"),
        ];
        // FirstVisits decides which names are due, possibly none. They share one set of values, so
        // "action" is "complete" for the started room as well.
        foreach (var name in RunFacts.FirstVisits(level, world))
            LogEvent(name, values);
    }

    void OnBossBattleProgress(Dictionary<string, object?> data)
    {
        var world = data.ByNumber<Constants.World.ID>(WORLD_INDEX);
        // The map type is read only when the world is not Atlantis, since || stops at the first
        // true part.
        if (world == Constants.World.ID.Atlantis || data.ByNumber<MapListType>(MAP_TYPE) != MapListType.BossMaps)
            return;

        var result = data.ByNumber<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        // A lost boss fight sends nothing, so its "started" event has no "finished" one to match.
        if (result == BattleAnalytic_LevelResult.Fail)
            return;

        // The values below are read from both units, so without either one the event is left out
        // quietly, with no failure reported.
        if (LiveHero is not { } hero || RunFacts.Boss() is not { } boss)
            return;

        var pair = UserPair();
        int stage = data.Int(LEVEL_INDEX);
        LogEvent(result == BattleAnalytic_LevelResult.Start ? "island_boss_fight_started" : "island_boss_fight_finished", [
            .. pair,
            Text("island_name", NameOf(world)),
            Whole("stage_reached", stage),
            Whole("player_level", hero.lastLevel),
            Text("bossName", boss.SceneObject.Name),
            Real("bossHealth", boss.stats.GetStatValue(Constants.Units.Stats.Health)),
            Real("bossDamage", boss.stats.GetStatValue(Constants.Units.Stats.Damage)),
            Real("damage", hero.stats.GetStatValue(Constants.Units.Stats.Damage)),
            Real("health", hero.stats.GetStatValue(Constants.Units.Stats.Health)),
            Text("collected_items", Listed(RunFacts.CollectedItems(hero).Select(item => item.Name))),
            Text("collected_skills", Listed(RunFacts.CollectedSkills(hero).Select(skill => skill.Name))),
        ]);
    }

    void OnSkillSelected(Dictionary<string, object?> data)
    {
        // The skill's id is the event name itself, so the service counts each skill as an event of
        // its own.
        var name = data.Text(SKILL_ID) ?? "";
        LogEvent(name, [
            Whole("battle", GameCore.db.userData.Stats.BattlesCount),
            Whole("session", session),
            Whole("skill_choise", data.Int(COUNT)),
        ]);
    }

    void OnPortalSelect(Dictionary<string, object?> data)
    {
        var portal = data.ByNumber<PortalType>(MAP_PORTAL_TYPE);
        // Lower-cased by the invariant rules, so that the event name does not vary with the
        // device's language; Turkish rules, for one, turn "I" into a dotless letter.
        LogEvent($"portal_choice_{NameOf(portal).ToLowerInvariant()}", [
            Whole("level", data.Int(LEVEL_INDEX)),
            Whole("battle", GameCore.db.userData.Stats.BattlesCount),
            Whole("session", session),
            Text("action", "complete"),
        ]);
    }

    void OnRessurection(Dictionary<string, object?> data)
    {
        var pair = UserPair();
        // Place and stage come from the running battle; the payload only tells the kind of
        // resurrection, from which the gems and the ad flag are worked out.
        var (world, stage, bossFight) = RunFacts.Where();
        var (gems, byAd) = RunFacts.ResurrectionCost(data.ByNumber<PlayerRessurectionType>(TYPE));
        LogEvent("player_resurrected", [
            .. pair,
            Text("island_name", world),
            Whole("stage_reached", stage),
            Text("bossFight", TrueFalse(bossFight)),
            Whole("gems_spent", gems),
            Text("ad_watched", TrueFalse(byAd)),
        ]);
    }
}
