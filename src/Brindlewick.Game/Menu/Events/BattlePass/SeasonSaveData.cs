using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>One battle-pass season: the points, the pass, and the rewards taken from either track.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SeasonSaveData
{
    [JsonProperty("free")] readonly Dictionary<int, bool> freeGeted = [];
    [JsonProperty("donate")] readonly Dictionary<int, bool> donatGeted = [];
    [JsonProperty("isBuy")] bool wasBuyed;
    [JsonProperty("exp")] int exp;

    (float Level, int Exp)? standing;

    /// <summary>Starts at 1; the fraction is the way to the next level.</summary>
    public float Level => (standing ??= Climb()).Level;

    /// <summary>Points gathered within the present level.</summary>
    public int LevelExp => (standing ??= Climb()).Exp;

    public int AllExp => exp;

    public bool WasBuyed => wasBuyed;

    public int OpenedFree => freeGeted.Count;

    public int OpenedDonated => donatGeted.Count;

    public void AddExp(int points)
    {
        standing = null;
        exp += points;
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.AddExp());
    }

    public void BuyPass() => wasBuyed = true;

    public void OpenFree(int ID) => freeGeted[ID] = true;

    public void OpenDonate(int ID) => donatGeted[ID] = true;

    public bool GetFree(int ID) => freeGeted.ContainsKey(ID);

    public bool GetDonate(int ID) => donatGeted.ContainsKey(ID);

    public void ClearRewards()
    {
        freeGeted.Clear();
        donatGeted.Clear();
    }

    (float Level, int Exp) Climb()
    {
        var steps = MenuCore.configs.Get<BattlePassConfig>()!.LevelProgress;
        var rest = Math.Max(0, exp);
        for (var done = 0; steps.Count > 0; done++)
        {
            var step = steps[Math.Min(done, steps.Count - 1)];
            if (rest < step)
                return (1 + done + (float)rest / step, rest);

            // The last step repeats, so one that costs nothing would never end.
            if (step <= 0 && done >= steps.Count - 1)
                return (1 + done, rest);

            rest -= step;
        }

        return (1, rest);
    }
}
