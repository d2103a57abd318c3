namespace Brindlewick.Battle.Pets;

/// <summary>What the three totems share: one is planted beside a unit, and the cooldown starts as it falls.</summary>
public abstract class AShamanTotemSkill : AHelperSkill
{
    /// <summary>A template that carries a <see cref="ShamanTotem"/>.</summary>
    public SceneObject totemPrefab = null!;

    /// <summary>Seconds until the skill is ready again, from the moment the totem is planted.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Seconds that the totem works once it has landed.</summary>
    public HelperSkillParam totemLiveTime = new();

    /// <summary>How far the totem works, in world units.</summary>
    public HelperSkillParam totemActiveRadius = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveSupport;

    public override bool CanUseSkill(ABattleHelperUnit helper) => helper is Shaman_BattleHelper { canSpawnTotem: true };

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.Helper_StartSkillAnim(Shaman_BattleHelper.Moves.Totem, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        var map = Battlefield.Map;
        var cell = Beside(helper) is { } unit ? map.GetClosestMapCell(unit.mapCell).position : map.GetAnyFreeCell();
        var totem = UtilsManager.objects.GetOrCreateObject(totemPrefab).Get<ShamanTotem>()!;
        if (helper is Shaman_BattleHelper shaman)
            totem.Init(shaman, Logic(shaman, totem), map.MapGridToWorldCoords(cell), Value(totemActiveRadius));

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>The unit beside which the totem lands; with none it lands on any free cell.</summary>
    protected virtual AUnit? Beside(ABattleHelperUnit helper) => helper.player;

    /// <summary>The totem's work, which runs once it has landed.</summary>
    protected abstract IEnumerator Logic(Shaman_BattleHelper helper, ShamanTotem totem);

    /// <summary>Shows an effect at the hero's feet for a moment.</summary>
    protected static void ShowAt(SceneObject? template, AUnit unit)
    {
        if (template == null)
            return;

        var effect = TakeEffect(template);
        effect.position = unit.position with { Y = .05f };
        effect.InitScale(1.5f, .25f, Vector3.Zero, EaseType.linear);
    }
}
