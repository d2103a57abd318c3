/*
 * Makes an enemy that splits twice, using one model at three sizes. Template drops Pair when
 * sliced, Pair drops Runner, and Runner drops nothing. Draft holds what the three share, while
 * each property adds its own stats. Build shapes the cloak and its three faces.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Three robbers under one long cloak, who scatter when it is torn: first in two, then as little runners.</summary>
[Roster]
public sealed class LooterBand : Model
{
    const int Cloak = 0x2FA8A0, Lining = 0xFF5A6A, Face = 0xC87A50;

    public static SceneObject Template => Assets.Once(() =>
        Draft("Robber band", size: 1.2, Pair).Stats(health: 420, damage: 85, speed: 1.5).Voice(VoiceKind.Squeak, .75).Preload(Pair, 2).Build());

    /// <summary>
    /// NoLoot here and on Runner leaves the loot to the whole band, so splitting it doesn't pay out
    /// again.
    /// </summary>
    public static SceneObject Pair => Assets.Once(() =>
        Draft("Robber pair", size: .85, Runner).Stats(health: 150, damage: 60, speed: 2).NoLoot().Preload(Runner, 2).Build());

    /// <summary>
    /// The null ends the chain; naming Template or Pair here would make the factories ask for each
    /// other in a circle.
    /// </summary>
    public static SceneObject Runner => Assets.Once(() =>
        Draft("Robber runner", size: .6, null).Stats(health: 60, damage: 40, speed: 2.6).NoLoot().Build());

    protected override void Build()
    {
        Lathe(V(0), Cloak, 0, 0, .44, 0, .42, .3, .34, .7, .26, .9, 0, .96).Fade(Darker(Cloak, .4));
        Lathe(V(0, .01, 0), Lining, .45, 0, .4, .12, 0, .14).Flat();
        Ball(V(0, 1.08, .04), V(.22, .2, .2), Face);
        Cone(V(0, 1.2, -.02), V(0, 1.44, -.16), .2, Cloak);
        Eyes(V(.08, 1.1, .22), .1, 1.3, Ink, Brass);
        Mouth(V(0, 1, .22), .1, .04, teeth: 1);
        // One mirrored face on either side joins the middle one to make three.
        Mirror(() =>
        {
            Ball(V(.3, .72, .08), V(.15, .14, .13), Face);
            Eyes(V(.36, .74, .2), .1, 1.1, Ink, Brass, yaw: 20);
            Part("Leg", V(.18, .1, .12), () => Capsule(V(.18, .1, .12), V(.2, .02, .26), .06, Darker(Cloak, .5))).Stride();
        });
    }

    /// <summary>
    /// Size scales the looks, radius and mass together. The feelers stay .12 beyond the body at any
    /// size: .648 against .528 for the band, .384 against .264 for a runner.
    /// </summary>
    static UnitDraft<StupidRushSlicingUnit> Draft(string name, double size, SceneObject? parts) =>
        UnitKit.Enemy(name, UnitID.desert_Looter3, Of<LooterBand>(), new StupidRushSlicingUnit { AfterSliceSpawnPrefab = parts },
                ModelStyle.Enemy with { Scale = ModelStyle.Enemy.Scale * size })
            .Size(radius: .44 * size, mass: size)
            .Moves(Moves.Hop())
            .Brain(Brains.Bouncer())
            .With((_, root) => RushKit.Feelers(root, .44 * size + .12));
}
