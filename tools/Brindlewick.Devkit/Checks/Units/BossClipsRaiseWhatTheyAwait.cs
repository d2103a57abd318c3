/*
 * Compares a boss's animator states with two tables kept here by hand, one of awaited events and
 * one of poses, both chosen by the boss's class. Mistakes asks Awaited first, and a class it does
 * not know ends the check with a single message. For a known class it reports missing events, then
 * missing poses, and for three classes it also looks at a second animator, a number of events or
 * the time between two. When an attack comes to wait for another state or event, its row here must
 * change too.
 */
using static Brindlewick.Content.AnimEvent;

namespace Brindlewick.Devkit;

/// <summary>
/// Each attack of a boss waits for given events of given clips. Without one the attack is lost for good, and a boss whose AI the
/// attack stopped stays frozen or hidden.
/// </summary>
public sealed class BossClipsRaiseWhatTheyAwait : RuleForEach<BossUnit>
{
    protected override IEnumerable<string> Mistakes(BossUnit boss)
    {
        // Null and an empty array differ: null means that the class has no row, while an empty
        // one, as for GorgulOneBossUnit, says that there is nothing to await and lets the later
        // checks run.
        if (Awaited(boss) is not { } awaited)
        {
            // A new boss class ends up here until it gets a row in Awaited, even if that row is
            // empty. Its poses are not looked at before then.
            yield return $"the events that the attacks of a {boss.GetType().Name} wait for are not listed here";
            yield break;
        }

        // State and event are tested as a pair, so a state listed with both Fire and Reload can
        // give two messages.
        foreach (var (state, clipEvent) in awaited.Where(each => !SwitchersCanAttack.Raises(boss, each.State, each.Event)))
            yield return $"state {state} lacks {clipEvent}";

        // Poses that no enum names, which the boss's own moves set by number.
        var states = boss.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
        // A pose has only to exist, whatever events its clip raises. Without an animator the list
        // of states is empty, so each wanted pose is reported and nothing throws.
        foreach (var (pose, meaning) in Poses(boss).Where(wanted => !states.Any(each => each.Number == wanted.Number)))
            yield return $"it has no state {pose} for its {meaning}";

        // The second body plays the last three attacks on an animator of its own.
        if (boss is DesertSnakeBossUnit snake)
        {
            // A missing second body or animator becomes an empty list, which makes the next loop
            // report all three states.
            var second = snake.Body2?.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
            // Awaited asks the same three states of the boss itself, so both animators must raise
            // the event.
            foreach (int state in new[] { 4, 5, 6 }.Where(each => !second.Any(clip => clip.Number == each && clip.Clip.HasEvent(Fire))))
                yield return $"the second body's state {state} lacks {Fire}";
        }

        // Each of the three throws waits for a fire event of its own.
        if (boss is CloudBossUnit && states.FirstOrDefault(each => each.Number == (int)CloudBossUnit.CloudAnims.LightningThrowAttack)
                is { } throwing && throwing.Clip.Events.Count(each => each.Name == Fire) < 3)
            yield return "its lightning throw raises fewer than three fire events, and the turn never ends";

        // The dash takes a second, and its reload event ends it wherever it is.
        if (boss is SkyKnightBossUnit && states.FirstOrDefault(each => each.Number == (int)SkyKnightBossUnit.SkyKnightBossAnims.dash)
                is { } dash && Gap(dash, Fire, Reload) < 1)
            yield return "its dash clip raises its reload event less than a second after its fire event, which cuts the dash short";
    }

    /// <summary>
    /// Only poses that are set by number belong here. The constants come from the boss's class, so
    /// a renumbering there carries over, but the 4 of AngelFishBossUnit must be kept in step by
    /// hand.
    /// </summary>
    static (int Number, string Meaning)[] Poses(BossUnit boss) => boss switch
    {
        AngelFishBossUnit => [(4, "ring")],
        OverlordBossUnit => [(OverlordBossUnit.SleepingPose, "sleep"), (OverlordBossUnit.WakingPose, "waking"),
            (OverlordBossUnit.ReformingPose, "return from the bats")],
        AGorgulBossUnit => [(AGorgulBossUnit.StonePose, "stone pose"), (AGorgulBossUnit.WakingPose, "waking"),
            (AGorgulBossUnit.UnitePose, "united body")],
        _ => [],
    };

    /// <summary>
    /// Negative when the second event comes first. With fire at 0.4 and reload at 1.2 the gap is
    /// 0.8, which is too short for the dash.
    /// </summary>
    static float Gap(AnimatorState state, string from, string to) =>
        TimeOf(state, to) - TimeOf(state, from);

    /// <summary>
    /// Takes the first event of that name in the clip's list. A missing one counts as time 0
    /// instead of throwing, so fire at 0.4 without a reload gives a gap of -0.4, which is reported
    /// as well.
    /// </summary>
    static float TimeOf(AnimatorState state, string name) =>
        state.Clip.Events.Where(each => each.Name == name).Select(each => each.Time).DefaultIfEmpty(0).First();

    /// <summary>
    /// A state or event that is not listed is not checked: SkeletonBossUnit has no row for state 7,
    /// so nothing is said about it. A pair that no attack waits for would raise a false alarm. A
    /// class pattern also matches subclasses, so a row for a subclass must stand before the row of
    /// its base.
    /// </summary>
    static (int State, string Event)[]? Awaited(BossUnit boss) => boss switch
    {
        AngelFishBossUnit => [],
        SkeletonBossUnit => [(4, Fire), (5, Fire), (6, Fire), (6, Reload), (8, Fire)],
        CtulhuBossUnit => [(4, Fire), (5, Fire), (6, Reload), (8, Fire)],
        RabbitBossUnit => [(4, Fire), (5, Fire), (6, Fire), (7, Fire)],
        OnionBossUnit => [(4, Fire), (5, Fire)],
        ButterflyBossUnit or BumblebeeBossUnit or TreeBossUnit or ShamantBossUnit => [(4, Fire), (5, Fire), (6, Fire)],
        ButterflyTutorBossUnit or LianaBossUnit => [(4, Fire), (5, Fire)],
        TreeTutorBossUnit => [(4, Fire), (4, Reload), (5, Fire)],
        CatepillarBossUnit => [(7, Reload), (8, Fire), (9, Reload), (10, Fire), (11, Fire), (11, Reload)],
        ASnakeBoss => [(6, Fire)],
        ProtonBossUnit => [(4, Fire), (5, Fire), (6, Fire), (7, Fire)],
        ZignariumBossUnit => [(4, Fire), (4, Reload), (6, Reload), (8, Reload), (9, Fire), (9, Reload)],
        GrudaBossUnit => [(4, Fire), (4, Reload), (5, Fire), (5, Reload), (6, Fire), (6, Reload), (7, Fire), (7, Reload)],
        ShrederBossUnit => [(4, Fire), (5, Fire), (5, Reload), (6, Fire), (6, Reload)],
        VertuBossUnit or ElfGolemBossUnit => [(4, Fire), (4, Reload), (5, Fire), (5, Reload), (6, Fire), (6, Reload)],
        ElfBossUnit => [(4, Fire), (4, Reload), (5, Fire), (5, Reload)],
        WormBossUnit => [(4, Fire), (5, Fire), (6, Fire)],
        SingulBossUnit => [(4, Fire), (4, Reload), (5, Fire), (6, Fire), (7, Fire), (8, Fire), (8, Reload)],
        BaloonBossUnit => [(4, Fire), (4, Reload), (6, Fire), (6, Reload)],
        CloudBossUnit => [(4, Fire), (4, Reload), (5, Fire), (5, Reload), (6, Fire), (6, Reload), (7, Fire), (7, Reload)],
        SkyKnightBossUnit => [(4, Fire), (4, Reload), (5, Fire), (6, Fire), (6, Reload), (7, Fire), (7, Reload), (8, Fire), (8, Reload)],
        FinalSkyBossUnit => [(4, Fire), (5, Fire), (6, Fire), (6, Reload), (7, Fire)],
        KrabslerBossUnit or DracolunBossUnit or BeesterBossUnit => [(4, Fire), (5, Fire), (6, Fire)],
        KlatchBossUnit => [(4, Fire), (4, Reload), (5, Fire), (6, Fire)],
        UnderlordBossUnit => [(4, Fire), (6, Fire)],
        KnightBossUnit => [(4, Fire), (5, Fire), (5, Reload), (7, Fire)],
        WitchBossUnit => [(4, Reload), (5, Fire), (7, Reload), (8, Fire), (9, Fire)],
        UndertakerBossUnit or OverlordBossUnit => [(4, Fire), (5, Fire), (6, Fire)],
        SpiderBossUnit => [(4, Fire), (5, Fire)],
        GorgulTwoBossUnit or GorgulThreeBossUnit => [(4, Fire)],
        GorgulOneBossUnit => [],
        GinBossUnit or PharaohBossUnit or CloakSnakeBossUnit => [(4, Fire), (5, Fire), (6, Fire)],
        DesertSnakeBossUnit => [(4, Fire), (5, Fire), (6, Fire)],
        RuinedShrineBossUnit => [(4, Fire), (4, Reload), (5, Fire), (6, Fire)],
        QueenBossUnit => [(4, Fire), (4, Reload), (5, Fire), (5, Reload), (6, Fire), (6, Reload)],
        YetiBossUnit => [(4, Fire), (4, Reload), (5, Fire), (5, Reload), (6, Fire), (7, Fire), (7, Reload), (8, Fire), (8, Reload),
            (10, Fire)],
        FrostSpiderBossUnit => [(4, Fire), (5, Fire)],
        SantaBossUnit => [(4, Fire), (5, Fire), (6, Fire), (7, Fire)],
        DeerBossUnit => [(4, Fire), (5, Fire), (6, Fire), (7, Fire)],
        _ => null,
    };
}
