namespace Brindlewick.Menu.Items;

/// <summary>One piece of equipment.</summary>
public class EquipItemData : ItemData, IComparable<EquipItemData>
{
    public EquipType equipType;
    public Constants.Suits.ID suit = Constants.Suits.ID.Default;
    public int level = 1;
    public int maxLevel = 1;

    /// <summary>What the piece adds to the hero at level 1.</summary>
    public StatParam[] DefaultStats = [];

    /// <summary>The skills that the wearer starts a run with; empty entries are skipped.</summary>
    public ASkill?[] itemSkill = [];

    /// <summary>The weapon or clothing template of a run. Trinkets have none.</summary>
    public SceneObject? eqiupObject;

    /// <summary>The model that dresses the hero in the menu.</summary>
    public SceneObject? previewObject;

    public bool IsMaxLevel => level >= maxLevel;

    /// <summary>The order of every equipment list: rarest first, then by level, slot and id.</summary>
    public int CompareTo(EquipItemData? other)
    {
        if (other is null)
            return -1;

        return (other.itemType, other.level, equipType, other.drop).CompareTo((itemType, level, other.equipType, drop));
    }

    /// <summary>Whether the other piece is as good as this one in every way: same id, rarity and level.</summary>
    public bool IsSamePiece(EquipItemData other) => IsSameKind(other) && level == other.level;

    public EquipItemData AtLevel(int otherLevel)
    {
        var copy = (EquipItemData)Duplicate();
        copy.level = otherLevel;
        return copy;
    }

    /// <summary>What the piece adds to a stat at its level.</summary>
    public float GetStat(Stats stat)
    {
        var growth = ConfigManager.globals.getStatModifierForItem(this);
        return DefaultStats.Where(entry => entry.Stat == stat).Sum(entry => growth.Modify(stat, entry.Value, level));
    }
}
