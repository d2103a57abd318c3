namespace Brindlewick.Battle.Pets;

/// <summary>What the hero can pay with in one currency: the account's amount and what he has picked up in this run.</summary>
readonly record struct Purse(int Account, int Run)
{
    public int Total => Account + Run;

    public static Purse Of(Constants.Items.Currency currency)
    {
        var loot = GameCore.battle.units.mainPlayerRef.loot;
        return currency == Constants.Items.Currency.Soft
            ? new Purse(ConfigManager.gameData.SoftCurrency, loot.GetCount(Constants.Items.Drop.Coin))
            : new Purse(ConfigManager.gameData.HardCurrency, loot.GetCount(Constants.Items.Drop.Crystal));
    }
}
