namespace Brindlewick.Battle.Pets;

/// <summary>One offer of the merchant.</summary>
public sealed class MerchItem
{
    /// <summary>An <see cref="ASkill"/> or an <see cref="ItemData"/>.</summary>
    public DataAsset item = null!;
    public Constants.Items.Currency curr = Constants.Items.Currency.Soft;
    public int price;

    /// <summary>The merchant picks evenly, whatever this says.</summary>
    public int chance;

    public static MerchItem For(ASkill skill) =>
        new() { item = skill, chance = skill.skillDropChance, price = skill.skillMerchPrice, curr = skill.skillMerchCurrency };
}
