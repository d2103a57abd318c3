using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>An amount of both currencies.</summary>
public readonly record struct Purse(long Coins, long Gems)
{
    public static Purse operator +(Purse left, Purse right) => new(left.Coins + right.Coins, left.Gems + right.Gems);

    /// <summary>All that the server has ever credited to the running game's player.</summary>
    public static Purse IncomeOn(LocalServer server)
    {
        string account = GameCore.db.remote.UserID!;
        return new Purse(server.Income(account, LocalServer.Coins), server.Income(account, LocalServer.Gems));
    }

    public bool Covers(Purse other) => Coins >= other.Coins && Gems >= other.Gems;

    public override string ToString() => $"{Coins} coins and {Gems} gems";
}
