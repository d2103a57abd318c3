namespace Brindlewick.Menu.Events;

/// <summary>The wheel's chances: the jackpot and each sector, in shares that add up to a whole.</summary>
public sealed class FortunaTip : MonoBase
{
    /// <summary>The least share shown for a sector.</summary>
    const float Least = 0.01f;

    /// <summary>Row 0 is the jackpot, row k sector k.</summary>
    public List<FortunaTipItem> items = [];

    public void ShowTip(FortunaConfig cfg, int totalChance)
    {
        SceneObject.SetActive(true);
        float total = totalChance;
        items[0].ShowItem(MenuCore.icons.GetCurrencyImage(CurrencyType.experience), 1, cfg.ChanceOfStar / total,
            UtilsManager.locales["ID_LABEL_JACKPOT"]);

        // Only the sectors that a row shows can be drawn.
        var sectors = cfg.Items.Take(items.Count - 1).ToList();
        var most = sectors.Count == 0 ? -1 : sectors.IndexOf(sectors.MaxBy(item => item.DropChance)!);
        var mostShare = most < 0 ? 0 : sectors[most].DropChance / total;
        for (var row = 1; row < items.Count; row++)
        {
            items[row].SceneObject.SetActive(row <= sectors.Count);
            if (row > sectors.Count)
                continue;

            var item = sectors[row - 1];
            var share = item.DropChance / total;
            items[row].ShowItem(item.Image, item.Count, MathF.Max(share, Least), item.Name);

            // What a small share is shown above its own is taken from the largest, so the list adds up to a whole.
            if (share < Least)
                mostShare -= Least - share;
        }

        if (most >= 0)
            items[most + 1].ShowItem(sectors[most].Image, sectors[most].Count, mostShare, sectors[most].Name);
    }

    public void HideTip() => SceneObject.SetActive(false);
}
