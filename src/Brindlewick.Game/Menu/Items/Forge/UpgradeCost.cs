namespace Brindlewick.Menu.Items;

/// <summary>What the next level of a piece takes: coins, and runes of its slot.</summary>
public sealed record UpgradeCost(EquipItemData Piece, int Coins, MaterialItemData Runes)
{
    public int RunesOwned => MenuCore.storage.CountOf(Runes);

    public bool HasRunes => RunesOwned >= Runes.count;

    public bool CanPay => !Piece.IsMaxLevel && HasRunes && Coins <= ConfigManager.gameData.SoftCurrency;

    public static UpgradeCost Of(EquipItemData piece)
    {
        var prices = MenuCore.configs.Get<ForgeParams>()!;
        return new(piece, prices.GetUpgradeCoins(piece), ConfigManager.dataBase.GetRune(piece.equipType, prices.GetUpgradeRunes(piece)));
    }
}
