namespace Brindlewick.Battle.Pets;

/// <summary>What the troll's five attacks share: their cooldown, the crowd they wait for, and their pooled effects.</summary>
public abstract class ATrollSkill : AHelperSkill
{
    /// <summary>Seconds before the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Monsters that must be about, at the least.</summary>
    public int minMobsCountOnMatToTriggerSkill = 1;

    public ABattleHelperUnit helper = null!;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) =>
        (checkVisibility ? Units.countVisibleEnemies(helper) : Units.getUnitsCount(helper.enemyTeam)) >= minMobsCountOnMatToTriggerSkill;

    /// <summary>An effect at a place for some seconds, its particles restarted; answers its first particle emitter.</summary>
    public static ParticleEmitter? InstantiateEffect(Vector3 position, float lasting, SceneObject objVFX) =>
        PlayEffect(position, lasting, objVFX).particlesToStop.FirstOrDefault();

    public static DelayedObjectDestroyer PlayEffect(Vector3 position, float lasting, SceneObject objVFX)
    {
        var effect = UtilsManager.objects.GetOrCreateObject(objVFX).Get<DelayedObjectDestroyer>()
            ?? throw new MissingComponentException("VFX is not a vfx");
        effect.position = position;
        effect.SceneObject.LocalScale = Vector3.One;
        effect.InitDefault(lasting);
        effect.ResetParticles();
        return effect;
    }

    protected void WatchRoom()
    {
        mapWasChanged = false;
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged, true);
    }

    protected void StopWatchingRoom() => GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged);

    protected static Troll_BattleHelper Troll(ABattleHelperUnit helper) =>
        helper as Troll_BattleHelper ?? throw new InvalidOperationException($"{helper.SceneObject.Name} is not the troll.");
}
