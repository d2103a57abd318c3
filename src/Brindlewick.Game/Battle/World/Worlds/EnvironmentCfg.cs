/*
 * Picks the scenery set for the active room from its index, or null when no sets are listed;
 * Random draws afresh on each call.
 */
namespace Brindlewick.Battle.World;

/// <summary>The sets of scenery that a world goes through as the run advances.</summary>
public sealed class EnvironmentCfg
{
    public enum EvnSelection { Random, Overflow_Repeat, Overflow_UseLast }

    /// <summary>Rooms per set; above 0.</summary>
    public int switchIndex;

    public EvnSelection useLastAtOverflow = EvnSelection.Overflow_UseLast;
    public LevelEnvironmentSet[]? visualList;

    public LevelEnvironmentSet? GetVisuals()
    {
        if (visualList is not { Length: > 0 })
            return null;

        // With switchIndex 10 and 3 sets, room 35 gives position 3: Overflow_UseLast caps it at 2,
        // Overflow_Repeat wraps it to 0. Max keeps a negative room index from giving a negative
        // position.
        var position = Math.Max(0, (int)MathF.Floor((float)GameCore.battle.world.activeMapIndex / switchIndex));
        return visualList[useLastAtOverflow switch
        {
            EvnSelection.Overflow_UseLast => Math.Min(position, visualList.Length - 1),
            EvnSelection.Overflow_Repeat => position % visualList.Length,
            EvnSelection.Random => Rng.Range(0, visualList.Length),
            _ => 0,
        }];
    }
}
