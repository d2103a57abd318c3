/*
 * Reports what happens during play to analytics, from the start of a run to helper upgrades. Each
 * method handles one event: it pairs its arguments with argument keys and hands them, with the
 * event type, to Report. The methods keep no state of their own and check neither ranges nor
 * order, so callers decide when an event is due and supply values that are already final. Several
 * keys are shared by events with different meanings, so a value can only be read together with its
 * event type.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Runs, rooms, talents and pets.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Health and damage are neighbouring ints here and in the other run and world methods, so
    /// swapped arguments would compile and silently exchange the two figures.
    /// </summary>
    public void Send_RunStart(Constants.World.ID id, int PlayerHealth, int PlayerDamage) =>
        Report(CustomEventTypes.Game_RunStart, (WORLD_ID, id), (HEALTH, PlayerHealth), (DAMAGE, PlayerDamage));

    /// <summary>
    /// Extends the figures of Send_RunStart with progress, items and skills. Both lists are handed
    /// to Report as they are, without a copy being made here.
    /// </summary>
    public void Send_RunFinish(
        Constants.World.ID id,
        int PlayerHealth,
        int PlayerDamage,
        int MapLevelIdx,
        int PlayerLevelIdx,
        int BossKills,
        List<ItemData> items,
        List<ASkill> skills) =>
        Report(
            CustomEventTypes.Game_RunFinish,
            (WORLD_ID, id),
            (HEALTH, PlayerHealth),
            (DAMAGE, PlayerDamage),
            (MAP_LEVEL, MapLevelIdx),
            (PLAYER_LEVEL, PlayerLevelIdx),
            (BOSS_KILLS, BossKills),
            (ITEMS, items),
            (SKILLS, skills));

    public void Send_WorldOpen(Constants.World.ID id, int playerHealth, int playerDamage) =>
        Report(CustomEventTypes.Game_OperWorld, (WORLD_ID, id), (HEALTH, playerHealth), (DAMAGE, playerDamage));

    public void Send_WorldFinish(Constants.World.ID id) => Report(CustomEventTypes.Game_FinishWorld, (WORLD_ID, id));

    /// <summary>
    /// The world goes under WORLD_INDEX here, while the run and world events use WORLD_ID; a query
    /// that joins them has to match both keys. The pairs are not in parameter order, which does no
    /// harm because each value travels with its key.
    /// </summary>
    public void Send_BattleLevelProgress(
        BattleAnalytic_LevelResult result,
        Constants.World.ID worldID,
        bool special,
        int level_index,
        Constants.MapData.MapListType map_type,
        LevelMapData map_ref,
        float map_time,
        bool payments,
        bool ressurections) =>
        Report(
            CustomEventTypes.Battle_LevelProgress,
            (LEVEL_RESULT, result),
            (WORLD_INDEX, worldID),
            (LEVEL_INDEX, level_index),
            (MAP_TYPE, map_type),
            (MAP_REF, map_ref),
            (MAP_TIME, map_time),
            (SPECIAL_MAP, special),
            (MAP_PAYMENTS, payments),
            (MAP_RESSURECTIONS, ressurections));

    public void Send_OnLeave() => Report(CustomEventTypes.Battle_Leave);

    public void Send_OnItemPickup(ItemData item, int count) => Report(CustomEventTypes.Battle_ItemPickup, (ITEM, item), (COUNT, count));

    public void Send_OnAbilityReport(string ability_id, int use_count) =>
        Report(CustomEventTypes.Battle_AbilityReport, (ABILITY_ID, ability_id), (COUNT, use_count));

    /// <summary>
    /// Lower-casing with the invariant culture gives one skill the same id on every device
    /// language: "FireBall" and "fireball" both become "fireball". Send_OnSkillBuy does the same,
    /// so choices and purchases can be matched. A null id throws before anything is reported.
    /// </summary>
    public void Send_OnSkillSelect(string skill_id, int skill_count) =>
        Report(CustomEventTypes.Battle_SkillChoise, (SKILL_ID, skill_id.ToLowerInvariant()), (COUNT, skill_count));

    public void Send_OnSkillBuy(string skill_id, float price, BattleAnalytic_SkillSource src) =>
        Report(CustomEventTypes.Battle_SkillBuy, (SOURCE, src), (PRICE, price), (SKILL_ID, skill_id.ToLowerInvariant()));

    /// <summary>
    /// The level is the second parameter but the first pair; the key, not the position, gives the
    /// value its meaning.
    /// </summary>
    public void Send_OnPortalSelect(Constants.MapData.PortalType portalType, int level_index) =>
        Report(CustomEventTypes.Battle_PortalSelect, (LEVEL_INDEX, level_index), (MAP_PORTAL_TYPE, portalType));

    public void Send_OnHelperInteraction(Constants.Units.ID helperID, bool helper_used, int level_index) =>
        Report(CustomEventTypes.Battle_HelperInteraction, (UNIT_ID, helperID), (LEVEL_INDEX, level_index), (USED, helper_used));

    /// <summary>
    /// The item name may be null, and the ITEM pair is passed even then. Send_OnVampireInteraction
    /// has the same shape and differs only in its event type.
    /// </summary>
    public void Send_OnTraderInteraction(bool success, float price, string? itemName) =>
        Report(CustomEventTypes.Battle_TraderInteraction, (STATUS, success), (PRICE, price), (ITEM, itemName));

    public void Send_OnVampireInteraction(bool success, float price, string? itemName) =>
        Report(CustomEventTypes.Battle_VampireInteraction, (STATUS, success), (PRICE, price), (ITEM, itemName));

    public void Send_OnPlayerRessurection(PlayerRessurectionType type) => Report(CustomEventTypes.Battle_PlayerREssurection, (TYPE, type));

    /// <summary>
    /// Talent ids are sent with their casing unchanged, unlike the skill ids above, so callers must
    /// spell them consistently.
    /// </summary>
    public void Send_OnTalentUse(string ability_id) => Report(CustomEventTypes.Spell_Use, (ABILITY_ID, ability_id));

    public void Send_OnTalentSelect(string ability_id) => Report(CustomEventTypes.Spell_Take, (ABILITY_ID, ability_id));

    public void Send_OnTalentUpgrade(string ability_id, int new_level) =>
        Report(CustomEventTypes.Spell_Upgrade, (ABILITY_ID, ability_id), (LEVEL_INDEX, new_level));

    /// <summary>
    /// The sum over perk levels is supplied by the caller and travels under LEVEL_RESULT, which
    /// Send_BattleLevelProgress uses for the outcome of a level. SPENT is a plain number of coins
    /// here, whereas the item upgrade events put a dictionary of drops under it.
    /// </summary>
    public void Send_OnPerkUpgrade(string pekrName, int perkLevel, int totalPerksLevelsSumm, int coinsSpend) =>
        Report(
            CustomEventTypes.Perk_Upgrade,
            (ABILITY_ID, pekrName),
            (LEVEL_INDEX, perkLevel),
            (LEVEL_RESULT, totalPerksLevelsSumm),
            (SPENT, coinsSpend));

    /// <summary>
    /// Helper events pass the HelperData object itself under UNIT; Send_OnHelperInteraction passes
    /// only an id, under UNIT_ID.
    /// </summary>
    public void Send_OnHelperOpen(HelperData helper) => Report(CustomEventTypes.Helper_Open, (UNIT, helper));

    public void Send_OnHelperTake(HelperData helper) => Report(CustomEventTypes.Helper_Take, (UNIT, helper));

    public void Send_OnHelperLevelUpgrade(HelperData helper, int new_level) =>
        Report(CustomEventTypes.Helper_LevelUpgrade, (UNIT, helper), (LEVEL_INDEX, new_level));

    /// <summary>
    /// Stars share the LEVEL_INDEX key with helper levels and skill levels, so only the event type
    /// tells them apart.
    /// </summary>
    public void Send_OnHelperStarsUpgrade(HelperData helper, int new_star) =>
        Report(CustomEventTypes.Helper_StarsUpgrade, (UNIT, helper), (LEVEL_INDEX, new_star));

    public void Send_OnHelperSkillUpgrade(HelperData helper, AHelperSkill skill, int new_level) =>
        Report(CustomEventTypes.Helper_SkillUpgrade, (UNIT, helper), (SKILL, skill), (LEVEL_INDEX, new_level));
}
