using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// A room's start and end, as named events and as progression events. Both wait for the room's power index, which the
// battle works out in a task.
public sealed partial class DevToDevSender
{
    /// <summary>What a room's report holds from the moment it was raised, for the part that is sent after the wait.</summary>
    sealed record RoomReport(
        int UserLevel,
        PlayerUnit? Hero,
        BattleAnalytic_LevelResult Result,
        LevelMapData Room,
        int Index,
        Constants.World.ID World,
        int Damage,
        Task<float> PowerIndex);

    /// <summary>Both routines report their own failures as the dispatch does, since they may end after it.</summary>
    void OnMapProgress(Dictionary<string, object?> data) =>
        StartRoutine(MapProgress(data));

    void OnLevelProgress(Dictionary<string, object?> data)
    {
        var result = data.Enum<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        var world = data.Enum<Constants.World.ID>(WORLD_INDEX);
        float time = data.Float(MAP_TIME);
        var room = data.Object<LevelMapData>(MAP_REF) ?? throw new InvalidCastException($"{MAP_REF} holds no room.");
        var location = $"{NameOf(world)}_{room.Name}";
        if (result == BattleAnalytic_LevelResult.Start)
            StartRoutine(OnMapStart(location));
        else
            OnMapEnd(location, result == BattleAnalytic_LevelResult.Finish, time);
    }

    IEnumerator MapProgress(Dictionary<string, object?> data)
    {
        RoomReport? report = null;
        if (!Guarded(CustomEventTypes.Battle_LevelProgress, () => report = ReadRoom(data)))
            yield break;

        if (!report!.PowerIndex.IsCompleted)
            yield return report.PowerIndex;

        Guarded(CustomEventTypes.Battle_LevelProgress, () => SendRoom(report));
    }

    /// <summary>The damage is read now: the battle sets it back to 0 as soon as the room has been reported.</summary>
    static RoomReport ReadRoom(Dictionary<string, object?> data)
    {
        int userLevel = UserLevel;
        var world = GameCore.battle.world.CurrentWorld;
        var hero = LiveHero;
        var result = data.Enum<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        var room = data.Object<LevelMapData>(MAP_REF) ?? throw new InvalidCastException($"{MAP_REF} holds no room.");
        int index = data.Int(LEVEL_INDEX);
        var worldIndex = data.Enum<Constants.World.ID>(WORLD_INDEX);
        return new RoomReport(userLevel, hero, result, room, index, worldIndex, hero?.DamagePerMap ?? 0, room.CalcMapDiffIndex(world, index, null));
    }

    static void SendRoom(RoomReport report)
    {
        // The hero may have gone while the index was worked out.
        var hero = report.Hero is { } kept && kept != null ? kept : null;
        (string, object?)[] common =
        [
            ("map_id", report.Room.Name),
            ("level_index", report.Index),
            ("island", (int)report.World),
            ("map_ps", (double)report.PowerIndex.Result),
            ("hero_level", hero?.lastLevel ?? 0),
            ("player_ps_base", (double)(hero?.Get_PS_Default(report.UserLevel) ?? 0)),
            ("player_ps_curr", (double)(hero?.Get_PS_Current(report.UserLevel) ?? 0)),
        ];

        switch (report.Result)
        {
            case BattleAnalytic_LevelResult.Start:
                Send(EVENT_MAP_START, common);
                break;
            case BattleAnalytic_LevelResult.Fail:
                Send(EVENT_MAP_DEATH, [.. common, ("player_recieve_damage", report.Damage), ("life_buy", LifeBuy())]);
                break;
            case BattleAnalytic_LevelResult.Finish:
                Send(
                    EVENT_MAP_WIN,
                    [.. common, ("player_recieve_damage", report.Damage), ("coins_get", GameCore.battle.map.PlayerCoinsGained), ("life_buy", LifeBuy())]);
                break;
        }

        if (GameCore.battle.world.tutorialActive && report.Index >= 1)
        {
            bool started = report.Result == BattleAnalytic_LevelResult.Start;
            Send(
                $"{(started ? EVENT_MAP_TUTOR_START : EVENT_MAP_TUTOR_FINISH)}_{EventData.Decimal(report.Index)}",
                ("map_id", report.Room.Name),
                ("victory", TrueFalse(report.Result == BattleAnalytic_LevelResult.Finish)));
        }
    }

    static string LifeBuy()
    {
        var map = GameCore.battle.map;
        if (!map.PlayerHasBeenRessurected)
            return "false";

        return map.PlayerRessurectedBy switch
        {
            PlayerRessurectionType.Watch_Ad => "watch_ad",
            PlayerRessurectionType.Gems_01 => "buy_01",
            PlayerRessurectionType.Gems_02 => "buy_02",
            _ => "false",
        };
    }

    IEnumerator OnMapStart(string loc_name)
    {
        var e_params = new ProgressionEventParams();
        Task<float>? index = null;
        if (!Guarded(CustomEventTypes.Battle_LevelProgress, () => index = CurrentRoom.CalcMapDiffIndex(GameCore.battle.world.CurrentWorld, CurrentRoom.currentIndex, null)))
            yield break;

        if (!index!.IsCompleted)
            yield return index;

        Guarded(CustomEventTypes.Battle_LevelProgress, () =>
        {
            e_params.SetDifficulty(Difficulty(index.Result));
            Analytics.StartProgression(loc_name, e_params.Difficulty);
        });
    }

    /// <summary>Ten times the power index, to the nearest whole number (a half to the even one); 0 for an index without a value.</summary>
    public static int Difficulty(float powerIndex) =>
        float.IsFinite(powerIndex) ? (int)Math.Round(powerIndex * 10.0, MidpointRounding.ToEven) : 0;

    static void OnMapEnd(string loc_name, bool completed, float time_taken)
    {
        var e_params = new ProgressionEventParams();
        e_params.SetSuccessfulCompletion(completed);
        e_params.SetDuration((long)Math.Truncate(time_taken));
        Analytics.EndProgression(loc_name, e_params.Completed, e_params.Duration);
    }
}
