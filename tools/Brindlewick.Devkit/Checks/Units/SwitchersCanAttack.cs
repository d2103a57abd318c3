/*
 * Tests an enemy with a near and a far attack: its fist, the events of its far state, and the aim,
 * marker, speed and shot that its class needs. Raises answers whether a numbered state has an
 * event, and also serves LivingChestsWork. Aims, SilentStates and ShotOf hold further rules, and
 * each failed test yields its own message.
 */
namespace Brindlewick.Devkit;

/// <summary>What the enemies with a near and a far attack need, lest the far one stall or never come.</summary>
public sealed class SwitchersCanAttack : RuleForEach<ASwitcher>
{
    protected override IEnumerable<string> Mistakes(ASwitcher unit)
    {
        if (unit.weapon?.Get<FistWeaponComponent>() == null)
            yield return "its blow needs a fist";

        // Two classes have their far attack one state later, so both the test and its message take
        // the number from here.
        int far = unit is MeleeRushUnit or LavaGolemUnit ? ASwitcher.RangeState + 1 : ASwitcher.RangeState;
        if (unit is not TestArcherUnit && !(Raises(unit, far, AnimEvent.Fire) && Raises(unit, far, AnimEvent.Reload)))
            yield return $"state {far} needs a fire and a reload event";

        foreach (int state in SilentStates(unit).Where(each => Raises(unit, each, AnimEvent.Fire) || Raises(unit, each, AnimEvent.Reload)))
            yield return $"an event in state {state} would start its attack over";

        // The cast runs only for the four classes listed, so a class added here must derive from
        // AAimingSwitcher or the cast fails.
        if (unit is MeeleRangeLaserUnit or GoldBirdUnit or MeleeRushUnit or DynamicChestJumperAOEUnit && !Aims((AAimingSwitcher)unit))
            yield return $"its far attack needs an aiming time and an aiming {nameof(AttackState_Params)}";

        if (unit is MeeleRangeUnit { isClockwise: false, RangeAngle: < 360 })
            yield return "a fan that is not clockwise misses the aimed cone";

        // Holders must be at least as many as veers, and veers at least as many as throws: 4, 4
        // and 3 pass, while 3, 4 and 3 do not.
        if (unit is UmbrellaUnit umbrella && (umbrella.VeerList.Count < umbrella.VeerCount || umbrella.VeerCount < umbrella.RangeCount))
            yield return "it needs a holder for each veer and a veer for each throw";

        if (unit is GhoulWithTombstoneUnit { chargeArea: null })
            yield return "its slam has no marker";

        if (unit is MeleeRushUnit { DashSpeed: <= 0 })
            yield return "its dash has no speed";

        if (ShotOf(unit) is ({ } kind, var shot) && shot?.Components.Any(kind.IsInstanceOfType) != true)
            yield return $"its shot must be a {kind.Name}";
    }

    /// <summary>
    /// Without an Animator or a controller the chain gives null, and the comparison with true turns
    /// that into false.
    /// </summary>
    internal static bool Raises(AUnit unit, int state, string clipEvent) =>
        unit.GetInChildren<Animator>(includeInactive: true)?.Controller?.States
            .Any(each => each.Number == state && each.Clip.HasEvent(clipEvent)) == true;

    static bool Aims(AAimingSwitcher unit) =>
        unit is { AimingTime: > 0, brain: EnemyBrains_Params { cfg_tryToAim: true, AttackState: AttackState_Params } };

    static int[] SilentStates(ASwitcher unit) => unit switch
    {
        NinjaCrossbowUnit => [NinjaCrossbowUnit.BoltState, NinjaCrossbowUnit.LowerState],
        LavaGolemUnit => [(int)LavaGolemUnit.LavaGolemAnims.PrepareHand, (int)LavaGolemUnit.LavaGolemAnims.PrepareHandReverse],
        _ => [],
    };

    /// <summary>
    /// The first arm that matches wins, so a subclass must stand above its base class. A chest with
    /// no bullets gets a null kind, which skips the shot test.
    /// </summary>
    static (Type? Kind, SceneObject? Shot) ShotOf(ASwitcher unit) => unit switch
    {
        DynamicChestJumperAOEUnit chest => (chest.BulletsAmount > 0 ? typeof(ABullet) : null, chest.CoinBullet),
        StoneBoulderUnit boulder => (typeof(TopDownBulletComponent), boulder.RangeBullet),
        StrikaForestUnit strika => (typeof(ParabolaClusterSpeedBalancedBulletComponent), strika.RangeBullet),
        SnakeDesertUnit snake => (typeof(ParabolaBulletComponent), snake.RangeBullet),
        LavaGolemUnit golem => (typeof(StaticPosionBulletComponent), golem.RangeBullet),
        UmbrellaUnit umbrella => (typeof(SpinningBulletWithReturnComponent), umbrella.RangeBullet),
        MeeleRangeUnit shooter => (typeof(ABullet), shooter.RangeBullet),
        MeeleRangeOverwallUnitWithCustomBullet thrower => (typeof(ABullet), thrower.RangeBullet),
        AOverwallSwitcher lobber => (typeof(ParabolaBulletComponent), lobber.RangeBullet),
        _ => default,
    };
}
