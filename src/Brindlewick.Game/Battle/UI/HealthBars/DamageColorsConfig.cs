namespace Brindlewick.Battle.UI;

/// <summary>How one type of damage looks: the colour of its numbers and flashes, and its hit effect if it has one.</summary>
public sealed record DmgColorDataData(DamageType dmgType, Color damageColor, SceneObject? effect = null);

/// <summary>The look of every type of damage; at most one row for each.</summary>
public sealed class DamageColorsConfig : ASingletonObject<DamageColorsConfig>
{
    public List<DmgColorDataData> Colors = [];

    readonly Dictionary<DamageType, SceneObject> effectHash = [];
    readonly Dictionary<DamageType, Color> colorsHash = [];

    public void RebuildHash()
    {
        effectHash.Clear();
        colorsHash.Clear();
        foreach (var row in Colors)
        {
            if (row.effect is not null)
                effectHash.Add(row.dmgType, row.effect);

            colorsHash.Add(row.dmgType, row.damageColor);
        }
    }

    public Color getDamageColor(DamageType dmgType) => Hashed().colorsHash[dmgType];

    public bool hasDamageEffect(DamageType dmgType) => Hashed().effectHash.ContainsKey(dmgType);

    public SceneObject getDamageEffect(DamageType dmgType) => Hashed().effectHash[dmgType];

    DamageColorsConfig Hashed()
    {
        if (colorsHash.Count == 0)
            RebuildHash();

        return this;
    }
}
