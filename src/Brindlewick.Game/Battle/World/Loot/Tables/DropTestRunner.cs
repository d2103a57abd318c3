namespace Brindlewick.Battle.World;

/// <summary>A designer's note of which drop lists to try out, and how often.</summary>
[NamedOnly("A designer's asset that the game never reads.")]
public sealed class DropTestRunner : DataAsset
{
    public enum DropSource { Mobs, Chests, Boss, FinalBoss }

    public Constants.World.ID World = Constants.World.ID.Atlantis;
    public List<DropTestSet> dropSet = [];

    /// <summary>Does nothing in the game.</summary>
    public void Run()
    {
    }
}

public sealed class DropTestSet
{
    public DropTestRunner.DropSource Source;
    public int RunCount = 500;
}

/// <summary>A designer's asset without data.</summary>
[NamedOnly("A designer's asset that the game never reads.")]
public sealed class WorldDropRunner : DataAsset;
