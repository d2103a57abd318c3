/*
 * Narrows the remote list of drop modifiers to those that fit the current world and the player's
 * count of sessions or battles, then multiplies their factors together. With no list put in force,
 * through ResetConfig or PutInForce, every factor is 1. Count and chance are worked out once per
 * kind of drop and cached until the next PutInForce, while the trigger chance is computed on each
 * call.
 */
using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>The drop modifiers in force for a battle, and what they make of each item's chance and count.</summary>
public sealed class DropModifiersConfig : ASingletonObject<DropModifiersConfig>
{
    /// <summary>The designers' list, from which <see cref="GetJSON"/> makes the server's value.</summary>
    public List<BattleDropModifier> battleDropConfig = [];

    readonly List<BattleDropModifier> _usableConfigs = [];
    readonly Dictionary<Constants.Items.Drop, DropChance> _dropsEveMap = [];
    readonly Dictionary<Constants.Items.Drop, DropChance> _dropsRegMap = [];

    static int Sessions => GameCore.db.userData.Stats.Session;
    static int Battles => GameCore.db.userData.Stats.BattlesCount;

    public void ResetConfig() => PutInForce(UpdateJSON(GameCore.db.remote.GetCfgVal(RemoteDataManager.CFG_DROP_CONFIGS)));

    /// <summary>Keeps those of the modifiers that fit the world and the player's history.</summary>
    public void PutInForce(List<BattleDropModifier> modifiers)
    {
        // Cached factors are products of the old modifiers, so they must go when the list does.
        _dropsEveMap.Clear();
        _dropsRegMap.Clear();
        _usableConfigs.Clear();
        // A range by battles leaves out its upper end here: with 0 to 10, a player with 10 battles
        // gets no such modifier, though IsActive alone would accept him.
        _usableConfigs.AddRange(modifiers.Where(modifier =>
            IsActive(modifier, Sessions, Battles)
                && (modifier.modType != DropModificatorType.ByBattles || Battles < modifier.modActiveValTo)));
    }

    /// <summary>
    /// Null text gives an empty list, and null entries are dropped so that later loops need no
    /// test. Malformed JSON is reported and also gives an empty list, which leaves drops
    /// unmodified.
    /// </summary>
    public List<BattleDropModifier> UpdateJSON(string? json)
    {
        try
        {
            return [.. JsonConvert.DeserializeObject<List<BattleDropModifier?>>(json ?? "")?.OfType<BattleDropModifier>() ?? []];
        }
        catch (JsonException e)
        {
            Bugsnag.Notify(new FormatException($"Error on Drop Modifier Deserialization {e.Message} - {e.StackTrace}"));
            return [];
        }
    }

    public string GetJSON() => JsonConvert.SerializeObject(battleDropConfig);

    /// <summary>
    /// The event orb bypasses the modifiers and keeps both factors at 1, even under one that covers
    /// all items.
    /// </summary>
    public void ModifyEveryTimeDrop(ItemData item, out float countModifier, out float chacneModifier) =>
        (countModifier, chacneModifier) = item.drop == Constants.Items.Drop.Event_XMassOrb
            ? new DropChance()
            : Multipliers(item, _dropsEveMap, modifier => (modifier.ever_CountMod, modifier.ever_ChanceMod));

    public void ModifyRegularDrop(ItemData item, out float countModifier, out float chacneModifier) =>
        (countModifier, chacneModifier) = Multipliers(item, _dropsRegMap, modifier => (modifier.reg_itemCounte, modifier.reg_itemChance));

    public float ModifyRegularTriggerChance(float input)
    {
        foreach (var modifier in _usableConfigs)
        {
            // Tested again because the battle count can pass the end of the range after the list
            // was filtered.
            if (IsActive(modifier, Sessions, Battles))
                input *= CalcModValue(modifier, modifier.reg_itemTriggerChance, Battles, Sessions);
        }

        return input;
    }

    /// <summary>
    /// Materials relies on the order of the drop enum: only values after Crystal count, which keeps
    /// the currencies out. CustomID without a list matches nothing.
    /// </summary>
    public bool CheckModifier(ItemData item, BattleDropModifier modifier, int session, int battles) =>
        IsActive(modifier, session, battles) && modifier.dropModItems switch
        {
            DropItemsMod.Currency => item.drop is Constants.Items.Drop.Coin or Constants.Items.Drop.Crystal,
            DropItemsMod.Materials => item is MaterialItemData && item.drop > Constants.Items.Drop.Crystal,
            DropItemsMod.Items => item is EquipItemData,
            DropItemsMod.CustomID => modifier.dropIDs?.Contains(item.drop) == true,
            _ => true,
        };

    /// <summary>The factor in force: <paramref name="input"/> at the modifier's full strength, 1 at none.</summary>
    public float CalcModValue(BattleDropModifier modifier, float input, int battles, int sessions)
    {
        var value = Measure(modifier, sessions, battles) ?? -1;
        if (value == -1)
            return 1;

        var span = modifier.modActiveValTo - modifier.modActivaValFrom;
        // An empty span would divide by zero below, so it counts as full strength.
        if (span == 0 || modifier.modDrop == DropModificatorDrop.Solid)
            return input;

        var along = (float)(value - modifier.modActivaValFrom) / span;
        // With a range of 0 to 10, an input of 3 and a value of 4, ascending gives 1.8 and
        // descending 2.2.
        return Maths.Lerp(1, input, modifier.modDrop == DropModificatorDrop.Linear_Ascending ? along : 1 - along);
    }

    /// <summary>
    /// The key is the drop alone, so the first item asked about settles the factors for others with
    /// the same drop. Matching modifiers multiply: two of 1.5 make 2.25.
    /// </summary>
    DropChance Multipliers(
        ItemData item, Dictionary<Constants.Items.Drop, DropChance> cache, Func<BattleDropModifier, (float Count, float Chance)> factorsOf)
    {
        if (cache.TryGetValue(item.drop, out var known))
            return known;

        float count = 1, chance = 1;
        foreach (var modifier in _usableConfigs)
        {
            if (!CheckModifier(item, modifier, Sessions, Battles))
                continue;

            chance *= CalcModValue(modifier, factorsOf(modifier).Chance, Battles, Sessions);
            count *= CalcModValue(modifier, factorsOf(modifier).Count, Battles, Sessions);
        }

        return cache[item.drop] = new DropChance(count, chance);
    }

    /// <summary>
    /// Both ends of the range count as inside. A modifier without a measure passes on its world
    /// alone.
    /// </summary>
    static bool IsActive(BattleDropModifier modifier, int sessions, int battles) =>
        (modifier.worldFilter == Constants.World.ID.Undefined || modifier.worldFilter == GameCore.battle.world.CurrentWorld.WorldID)
        && (Measure(modifier, sessions, battles) is not { } value
        || (value >= modifier.modActivaValFrom && value <= modifier.modActiveValTo));

    static int? Measure(BattleDropModifier modifier, int sessions, int battles) => modifier.modType switch
    {
        DropModificatorType.BySessions => sessions,
        DropModificatorType.ByBattles => battles,
        _ => null,
    };
}
