using Newtonsoft.Json;

namespace Brindlewick.Battle.Skills;

/// <summary>All passive talents, in the order of their page, with the price and the level gate of the next purchase.</summary>
public class PassiveTalentConfig : DataAsset
{
    const int FirstSurcharge = 100;

    /// <summary>Purchases after which the price climbs faster.</summary>
    const int CheapPurchases = 10;

    const int LateStep = 300;
    const int LateRebate = 2700;

    /// <summary>Not read: the base price comes from the server.</summary>
    public int startCost = 200;

    public List<PassiveTalantData> passiveTalantDatas = [];

    PassiveTalentVariables? perksDataVariables;

    public PassiveTalentVariables PerksDataVariables => perksDataVariables ?? GetPerksServerData();
    public int StartCost => PerksDataVariables.StartCostConfig;
    public List<PassiveTalantData> PassiveTalantDatas => passiveTalantDatas;

    /// <summary>False too where there is no gate.</summary>
    public bool LevelGateCheck => ConfigManager.gameData.lvl >= LevelGateCalculate();

    /// <summary>A missing or unreadable value gives an empty record: no gates, so nothing can be bought, and no bonuses.</summary>
    public PassiveTalentVariables GetPerksServerData()
    {
        try
        {
            perksDataVariables = JsonConvert.DeserializeObject<PassiveTalentVariables>(
                GameCore.db.remote.GetCfgVal(RemoteDataManager.CFG_PERKS_DATA) ?? "",
                new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });
        }
        catch (JsonException error)
        {
            Bugsnag.Notify(new InvalidDataException($"{RemoteDataManager.CFG_PERKS_DATA} cannot be read: {error.Message}"));
        }

        return perksDataVariables ??= new PassiveTalentVariables();
    }

    public PassiveTalantData? GetTalentData(int id) => passiveTalantDatas.Find(talent => (int)talent.iDTalent == id);

    /// <summary>The number of purchases made.</summary>
    public int LevelsCalculate() => passiveTalantDatas.Sum(talent => Math.Max(talent.GetLevel(), 0));

    /// <summary>The player level that the next purchase needs; none past the end of the gates.</summary>
    public int? LevelGateCalculate()
    {
        var gates = PerksDataVariables.MustNeedPlayerLvl;
        int bought = LevelsCalculate();
        return bought < gates.Count ? gates[bought] : null;
    }

    public int GetUpgradeCost()
    {
        int bought = LevelsCalculate();
        return (bought + 1) * StartCost + bought switch
        {
            0 => FirstSurcharge,
            <= CheapPurchases => 0,
            _ => LateStep * bought - LateRebate,
        };
    }

    /// <summary>For authors: puts a template of the server's value on the clipboard.</summary>
    public void CopyTimerStruct() =>
        Platform.Device.Clipboard = JsonConvert.SerializeObject(PassiveTalentVariables.CopyTimerStruct(passiveTalantDatas));
}
