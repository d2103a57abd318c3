namespace Brindlewick.Menu.Events;

/// <summary>
/// The tree's decorations, which light up a group for each <see cref="ToysPerGroup"/> toys, up to every group. (Held to one group
/// fewer, the tree's top would stay bare however many toys were hung.)
/// </summary>
public sealed class XmasTreeGiftsController : Component
{
    public const int ToysPerGroup = 40;

    /// <summary>The groups, in the order they light up.</summary>
    public GiftsContainer[] gifts = [];

    public void UpdateProgress()
    {
        if (gifts.Length == 0)
            return;

        var lit = Math.Min(GameCore.db.userData.Progress.XmasData.Toys / ToysPerGroup, gifts.Length);
        for (var group = 0; group < gifts.Length; group++)
            foreach (var decoration in gifts[group].gifts)
                decoration.SetActive(group < lit);
    }
}

/// <summary>Decorations that are shown and hidden together.</summary>
public sealed class GiftsContainer
{
    public SceneObject[] gifts = [];
}

/// <summary>The tree's bar of toys.</summary>
public sealed class XmasSlider : Component
{
    public Slider slider = null!;

    /// <summary>The bar runs to the last gift's toys and stops there.</summary>
    public void ShowProgress()
    {
        var gifts = MenuCore.configs.Get<XmasConfig>()!.Gifts;
        slider.Min = 0;
        slider.Max = Math.Max(1, gifts.Count == 0 ? 0 : gifts[^1].ScoreToGet);
        slider.Value = Math.Min(GameCore.db.userData.Progress.XmasData.Toys, slider.Max);
    }
}
