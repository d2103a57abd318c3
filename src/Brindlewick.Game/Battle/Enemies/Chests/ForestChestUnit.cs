/*
 * Runs a life in stages. Init sets the side, starts the arrival animation and the portal wait, and
 * listens for a map rebuild, which destroys the chest. When the wait ends, the outermost shield
 * lights up and the unit joins the battlefield's units. Damage then steps the shields inwards, and
 * death waits briefly before it collects the drops and destroys the unit.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Steps out of a portal and stands still. Its shields only show its health; its death gathers the room's drops.</summary>
public class ForestChestUnit : AStandingUnit
{
    /// <summary>The animation state of its arrival.</summary>
    public const int ArriveState = 6;

    public const int ShieldLayers = 3;

    const float PortalSeconds = 1;
    const float OpenSeconds = 0.25f;

    // The shares of its health below which the outer and the middle shield break.
    const float OuterShieldHolds = 0.66f;
    const float MiddleShieldHolds = 0.33f;

    /// <summary>Shield layers left.</summary>
    public int shieldLives = ShieldLayers;

    /// <summary>The three layers, the innermost first.</summary>
    public List<ParticleEmitter> hitShield = [];

    Routine? portalWaiter;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        currentTeam = Team.Enemy;
        ShowSide();
        BeginLife(unitStats);
        Animator_SetState(ArriveState);
        shieldLives = ShieldLayers;
        Restart(ref portalWaiter, PortalWaiter());
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(SelfDestroyOnMap, true);
    }

    public override void Destroy()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(SelfDestroyOnMap);
        base.Destroy();
    }

    protected override void OnInit()
    {
        base.OnInit();
        stats.SaveDefaultStats();
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        float health = stats.GetStatValue(Stats.Health) / stats.GetStatLimit(Stats.Health);
        // One hit breaks at most one layer. A fall from full health to 20% takes the count from 3
        // to 2, and the next hit takes it to 1. No case matches at 1, so the innermost layer stays
        // lit and the index below cannot go under 0.
        if (shieldLives is ShieldLayers && health < OuterShieldHolds || shieldLives is ShieldLayers - 1 && health < MiddleShieldHolds)
        {
            shieldLives--;
            // The count is already lowered here: going from 3 to 2 stops layer 2 and starts layer
            // 1.
            hitShield[shieldLives].exFullStop(true);
            hitShield[shieldLives - 1].exFullReset(true);
        }
    }

    protected override void OnBeforeDie()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(SelfDestroyOnMap);
        base.OnBeforeDie();
    }

    protected override IEnumerator DieDropDelay()
    {
        yield return Battlefield.Wait(OpenSeconds);

        GameCore.battle.drop.collectAll(Battlefield.Units.mainPlayerRef);
        OnBeforeDestroy();
        OnDieEffect();
        // Goes past this class's own Destroy, whose unsubscribing OnBeforeDie also does.
        base.Destroy();
    }

    IEnumerator PortalWaiter()
    {
        yield return Battlefield.Wait(PortalSeconds);

        hitShield[ShieldLayers - 1].exFullReset(true);
        Battlefield.Units.addUnit(this, false);
    }

    void SelfDestroyOnMap(GameEvents.Map.BeforeMapRebuild e) => Destroy();
}
