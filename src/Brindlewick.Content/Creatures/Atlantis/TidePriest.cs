/*
 * Builds a caster with a geyser for range and a swipe for close quarters. The unit gets the spout
 * as its ranged bullet and ShotKit.Marker as the highlight for the hit.
 */
namespace Brindlewick.Content;

/// <summary>Marks the floor under the hero, and calls a scalding spout up from it.</summary>
[Roster]
public static class TidePriest
{
    const int Witchlight = 0x30E080;

    static SceneObject Spout => Shots.Geyser("Tide spout", spout => (spout.dieDelayTime, spout.scaleUpDurationMult) = (1.3f, .12f));

    /// <summary>
    /// The With step looks up Staff in the built model and hangs the charging effect on it, so
    /// TidePriestModel must keep that name.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Tide priest", UnitID.dungeon_mob, Model.Of<TidePriestModel>(), new MeeleRemoteRangeUnit
        {
            RangeBullet = Spout,
            HitHighlight = ShotKit.Marker,
            RangeDamageMult = .8f,
            AttackSound = new AudioClipList(Sfx.Splash),
        })
            .Stats(health: 190, damage: 65, speed: 1.3, cooldown: 2.6)
            .Switching(Moves.Cast(1.6, fireAt: .65), Moves.Swipe())
            .Brain(Brains.Wanderer(range: 3))
            .Voice(VoiceKind.Wail)
            .With((priest, root) => priest.vfxCharge = [SwitcherKit.Gathering(root.Find("Staff")!, Witchlight).At(V(.43, .6, .2))])
            .Preload(Spout, 2)
            .Build());
}
