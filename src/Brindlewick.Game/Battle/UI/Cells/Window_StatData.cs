namespace Brindlewick.Battle.UI;

/// <summary>One line of an item's stats or resistances.</summary>
public sealed class Window_StatData : Component
{
    /// <summary>Values below this are shares, and shown as percentages.</summary>
    const float FractionLimit = 2;

    public Label StatName = null!;
    public Label StatValue = null!;

    public void InitStat(Stats stat, float value) => Show(UtilsManager.locales.GetStatTranslation(stat), value);

    public void InitResist(DamageType resist, float value) => Show(UtilsManager.locales.GetResistTranslation(resist), value);

    void Show(string name, float value)
    {
        StatName.Text = name;
        StatValue.Text = value < FractionLimit ? $"{value * 100:+#;-#;0}%" : $"{value:+#;-#;0}";
    }
}
