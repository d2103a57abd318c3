namespace Brindlewick.Battle.Enemies;

/// <summary>A lobber that rests for one, two or three seconds after each volley.</summary>
public class OverWallShootingAnglerFishUnit : AOverWallLobber
{
    const int ShortestRest = 1;
    const int LongestRest = 3;

    protected override float DrawRest() => Rng.Range(ShortestRest, LongestRest + 1);
}
