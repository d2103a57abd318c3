namespace Brindlewick.Battle.Skills;

/// <summary>Where a skill may be offered.</summary>
[Flags]
public enum SkillDropFrom
{
    Random = 2,
    Mira = 4,
    Vampire = 8,
    Merchant = 16,
    Boost_AD = 32,
    Dungeons = 64,
    BossWindow = 128,
}

/// <summary>Each pick makes the other skills of its class rarer.</summary>
public enum SkillClass
{
    Damage,
    Defend,
    Support,
    Heal,
    Epic,
    Helper_Damage,
    Helper_Defend,
    DropMod,
    ItemSkill,
}

/// <summary>
/// A battle skill, shared by all who pick it. Each pick adds one reference to the owner's list; their number is the stack.
/// </summary>
public abstract class ASkill : DataAsset
{
    const float VampirePriceInPlaceOfAllHealth = 0.15f;

    public SkillDropFrom DropFromMask = SkillDropFrom.Random;
    public SkillClass SkillClass = SkillClass.Damage;
    public bool VisibleInPauseWindow = true;
    public AssetData? skillSprite;

    /// <summary>Objects to have ready in the pool before a run that offers the skill.</summary>
    public UnitPreloadStruct[] preCache = [];

    public string skillNameID = "";
    public string skillDescriptionID = "";
    public string skillName = "";
    public string skillDescription = "";

    /// <summary>Picks allowed in one run; below 1 there is no limit.</summary>
    public int skillCountLimit = -1;

    /// <summary>Weight in the roll of an offer.</summary>
    public int skillDropChance = 100;

    public int skillMerchPrice = 125;
    public Constants.Items.Currency skillMerchCurrency = Constants.Items.Currency.Soft;

    /// <summary>What the vampire asks, in percent of health.</summary>
    public float skillVampirePrice = 100;

    public Task<Sprite?>? cacheTask;
    public Sprite? cachedSprite;
    public bool usable = true;

    int _cachedName;

    public virtual bool visible => VisibleInPauseWindow;
    public SkillClass Class => SkillClass;
    public bool canUseSkill => usable;
    public bool cached => cachedSprite != null;
    public string unusableText => UtilsManager.locales["ID_INFO_USED_TALENT", true];
    public int nameHash => _cachedName != 0 ? _cachedName : _cachedName = Name.GetHashCode();
    public UnitPreloadStruct[] VfxToCache => preCache;

    /// <summary>Gives one pick of the skill to the unit.</summary>
    public abstract void Init(AUnit owner);

    /// <summary>Can the skill move a unit to another team? Giving it stops the sparing of shots (<see cref="AUnit.StopSparing"/>).</summary>
    public virtual bool ChangesSides => false;

    /// <summary>Picks allowed in one run. A skill with a table of levels answers the table's length.</summary>
    public virtual int GetCount() => skillCountLimit < 1 ? int.MaxValue : skillCountLimit;

    public int GetChance() => skillDropChance;

    public bool CanDropFrom(SkillDropFrom src) => (src & DropFromMask) != 0;

    public string GetName(bool fixAR = true) => UtilsManager.locales[skillNameID, fixAR];

    public string GetDescription() => UtilsManager.locales[skillDescriptionID, true];

    public Sprite? GetImage() => cachedSprite;

    public int GetMerchPrice() => skillMerchPrice;

    public Constants.Items.Currency GetMerchCurrency() => skillMerchCurrency;

    /// <summary>The share of health that the vampire takes.</summary>
    public float GetVampPrice() => skillVampirePrice / 100 == 1 ? VampirePriceInPlaceOfAllHealth : skillVampirePrice / 100;

    /// <summary>0 after the first pick, 1 after the second, and so on.</summary>
    public int StackLevel(AUnit owner) => Math.Max(owner.skills.SkillsCount(this) - 1, 0);

    public bool HasSkill(AUnit owner) => owner.skills.SkillsCount(this) > 0;

    /// <summary>Starts loading the icon. <see cref="cacheTask"/> always completes, with no sprite when the load fails.</summary>
    public void CacheSprite()
    {
        if (cacheTask is not { IsCompleted: false })
            cacheTask = LoadSprite();
    }

    /// <summary>The row of a table of levels for the owner's stack; the last row beyond its end. False for an empty table.</summary>
    protected bool TryGetLevel<T>(IReadOnlyList<T>? table, AUnit owner, out T row)
    {
        bool any = table is { Count: > 0 };
        row = any ? table![Math.Min(StackLevel(owner), table.Count - 1)] : default!;
        return any;
    }

    /// <summary>Counts the pick. True for the owner's first, which is the one to hook the skill's handlers.</summary>
    protected bool AddPick(AUnit owner)
    {
        bool first = !HasSkill(owner);
        owner.skills.SubscribeFlagSkill(this);
        return first;
    }

    async Task<Sprite?> LoadSprite()
    {
        try
        {
            return cachedSprite = skillSprite == null ? null : await skillSprite.GetSprite();
        }
        catch (Exception error)
        {
            Bugsnag.Notify(error);
            return null;
        }
    }
}
