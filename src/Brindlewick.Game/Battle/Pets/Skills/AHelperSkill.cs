namespace Brindlewick.Battle.Pets;

public enum HelperSkillType
{
    /// <summary>Started once, when the pet appears.</summary>
    Passive = 0,

    ActiveAttack = 1,
    ActiveSupport = 2,
}

/// <summary>A skill of a pet. The asset is shared, so it serves one cast at a time.</summary>
public abstract class AHelperSkill : DataAsset
{
    public enum TargetSelector
    {
        Closest = 0,
        Farthest = 1,
        ByHp_Max = 2,
        ByHp_Min = 3,
    }

    /// <summary>Set when the room changes under a lasting effect that has subscribed <see cref="MapChanged"/>.</summary>
    protected bool mapWasChanged;

    public string skillNameID = "";
    public string skillDescID = "";
    public Sprite skillImage = null!;
    public int SkillLevel = 1;

    /// <summary>The numbers that the description shows, in its order.</summary>
    public List<HelperSkillParam> SkillParams = [];

    public TargetSelector targetSelector;

    /// <summary>Only enemies in the line of sight are chosen.</summary>
    public bool checkVisibility = true;

    protected List<AUnit> tempUnitsList = new(12);

    /// <summary>The slot of the skill that a pet took up last.</summary>
    public static int SkillIndex
    {
        get => Runtime.State<LastSlot>().Index;
        set => Runtime.State<LastSlot>().Index = value;
    }

    public int Index
    {
        set => SkillIndex = value;
    }

    public abstract HelperSkillType SkillType { get; }

    /// <summary>Whether the skill may win a unit over to another side; such a skill must stop the sparing when it is taken up.</summary>
    public virtual bool ChangesSides => false;

    protected static UnitsManager Units => GameCore.battle.units;

    /// <summary>One cast. An active skill ends by calling <paramref name="OnSkillEnd"/> with its cooldown in seconds.</summary>
    public abstract IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd);

    public virtual bool CanUseSkill(ABattleHelperUnit helper) => true;

    /// <summary>The percentage of its chance that a skill keeps against a unit of the given level.</summary>
    public virtual float AttackChange(int unitIndex) => 100;

    public void Reset() => SkillLevel = 1;

    public void SetSkillLevel(int newLevel) => SkillLevel = newLevel;

    /// <summary>The enemy that <see cref="targetSelector"/> prefers; of equals, the earlier one.</summary>
    public AUnit? SelectTraget(ABattleHelperUnit helper)
    {
        var wantsLargest = targetSelector is TargetSelector.Farthest or TargetSelector.ByHp_Max;
        var goesByHealth = targetSelector is TargetSelector.ByHp_Max or TargetSelector.ByHp_Min;
        var best = wantsLargest ? 0 : float.MaxValue;
        AUnit? chosen = null;

        tempUnitsList = Units.getEnemies(helper);
        foreach (var enemy in tempUnitsList)
        {
            if (checkVisibility && !Units.checkVisibility(helper, enemy))
                continue;

            var measure = goesByHealth ? enemy.stats.GetStatValue(Stats.Health) : Vector3.DistanceSquared(helper.position, enemy.position);
            if ((goesByHealth && measure <= 0) || !(wantsLargest ? measure > best : measure < best))
                continue;

            best = measure;
            chosen = enemy;
        }

        return chosen;
    }

    protected override void OnLoaded() =>
        SkillParams = ShownParams.Of(this, param => param.StrFormatID, new HelperSkillParamComparer());

    /// <summary>A number at this skill's level.</summary>
    protected float Value(HelperSkillParam param) => param.getVal(SkillLevel);

    /// <summary>A number that is a factor of the pet's present skill power.</summary>
    protected float Power(ABattleHelperUnit helper, HelperSkillParam factor) =>
        helper.stats.GetStatValue(Stats.SkillsPower) * Value(factor);

    protected void MapChanged(GameEvents.Map.BeforeMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged);
        mapWasChanged = true;
    }

    protected static DelayedObjectDestroyer TakeEffect(SceneObject template) =>
        UtilsManager.objects.GetOrCreateObject(template).Get<DelayedObjectDestroyer>()
        ?? throw new MissingComponentException("VFX is not a vfx");

    protected static ABullet TakeBullet(SceneObject template) =>
        UtilsManager.objects.GetOrCreateObject(template).Get<ABullet>() ?? throw new MissingComponentException("Bullet is not a bullet");

    sealed class LastSlot
    {
        public int Index;
    }
}
