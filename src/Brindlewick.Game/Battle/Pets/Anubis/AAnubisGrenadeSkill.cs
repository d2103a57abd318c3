namespace Brindlewick.Battle.Pets;

/// <summary>
/// What the three grenades share: the spare grenade is taken from the body into the hand, thrown on an arc at the target, and
/// carried again once its effect has ended. The flight and the effect run on the hero, so they outlive the pet.
/// </summary>
public abstract class AAnubisGrenadeSkill : AHelperSkill
{
    /// <summary>Seconds that the throw waits after the reload event before its cooldown starts.</summary>
    const float AfterThrow = 3;

    /// <summary>Seconds before the skill is ready again, before the pet's cooldown factor.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Damage over the whole effect, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePerTickMult = new();

    /// <summary>Seconds between two ticks.</summary>
    public HelperSkillParam damageRate = new();

    /// <summary>The marker of the landing point.</summary>
    public SceneObject highlightVFX = null!;

    public float granadeFlightTime = 1;

    /// <summary>Height of the arc's control point above the midpoint.</summary>
    public float granadeFlightHight = 3;

    public int minMobsCountOnMatToTriggerSkill = 1;

    public Anubis_BattleHelper anubis = null!;
    public SceneObject? grenadeMesh;
    public SceneObject? grenadeMeshDummy;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    protected abstract Anubis_BattleHelper.specialBulletName Grenade { get; }

    /// <summary>The flying grenade.</summary>
    protected abstract SceneObject GrenadeTemplate { get; }

    /// <summary>Whether a new room cuts the flight short.</summary>
    protected virtual bool WatchesRoom => true;

    protected float Cooldown => Value(skillCooldown) * anubis.CooldownMult;

    public override bool CanUseSkill(ABattleHelperUnit helper) => EnemyCount(helper) >= minMobsCountOnMatToTriggerSkill;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        if (helper is Anubis_BattleHelper pet)
            anubis = pet;

        // Nothing is taken in hand without a target to throw at.
        if (SelectTraget(helper) is not { } target)
        {
            OnSkillEnd(Cooldown);
            yield break;
        }

        if (WatchesRoom)
        {
            mapWasChanged = false;
            GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged, true);
        }

        grenadeMesh = anubis.specialBullets[(int)Grenade];
        grenadeMeshDummy = anubis.specialBulletsDummy[(int)Grenade];
        helper.Helper_StartSkillAnim(Anubis_BattleHelper.Moves.Throw, hookOnFire: true);
        grenadeMeshDummy.SetActive(false);
        grenadeMesh.SetActive(true);
        helper.SceneObject.LookAt(target.position with { Y = helper.position.Y });
        yield return helper.Helper_WaitFire;

        // A target that died meanwhile is still aimed at, where it fell.
        grenadeMesh.SetActive(false);
        helper.player.StartRoutine(Flight(grenadeMesh.Position, target.position, helper));
        yield return helper.Helper_WaitReload;
        yield return UtilsManager.yields.WaitFor(AfterThrow);

        OnSkillEnd(Cooldown);
    }

    /// <summary>Counts what the asset's visibility setting lets the pet count.</summary>
    protected int EnemyCount(ABattleHelperUnit helper) =>
        checkVisibility ? Units.countVisibleEnemies(helper) : Units.getUnitsCount(helper.enemyTeam);

    /// <summary>The grenade has come down at <paramref name="end"/>, or a new room has cut its flight short.</summary>
    protected abstract void Land(SceneObject grenade, Vector3 end, ABattleHelperUnit helper);

    /// <summary>Turns the grenade's spinner on or off, on the object itself or within it.</summary>
    protected static void Spin(SceneObject grenade, bool on)
    {
        if ((grenade.Get<RotatorComponent>() ?? grenade.GetInChildren<RotatorComponent>()) is { } spinner)
            spinner.Enabled = on;
    }

    protected void CarryAgain() => grenadeMeshDummy?.SetActive(true);

    /// <summary>An effect of a template at a point for some seconds; answers its first particle emitter.</summary>
    protected static ParticleEmitter? InstantiateEffect(Vector3 position, float lasting, SceneObject objVFX) =>
        BUtils.PlayVFX(objVFX, position, lasting).Get<DelayedObjectDestroyer>()?.particlesToStop.FirstOrDefault();

    IEnumerator Flight(Vector3 start, Vector3 end, ABattleHelperUnit helper)
    {
        var grenade = UtilsManager.objects.GetOrCreateObject(GrenadeTemplate);
        Spin(grenade, true);
        var mid = (start + end) / 2 + new Vector3(0, granadeFlightHight, 0);
        InstantiateEffect(end, granadeFlightTime, highlightVFX);
        for (var t = 0f; t < granadeFlightTime && !(WatchesRoom && mapWasChanged); t += Time.Delta)
        {
            grenade.Position = BUtils.BezierPoint(start, mid, end, t / granadeFlightTime);
            yield return null;
        }

        Land(grenade, end, helper);
    }
}
