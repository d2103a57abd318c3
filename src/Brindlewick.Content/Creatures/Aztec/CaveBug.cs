/*
 * Builds two enemies from one model and one draft: the beetle, and the smaller grub it splits
 * into. Draft sets up the moves, the bouncing brain and the ring of chips; Template and Grub then
 * add their own stats. Template reads Grub as its slice prefab and preloads as many as one split
 * needs.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A horned beetle with jade chips circling it. It bites at every bump, and cracks into three grubs.</summary>
[Roster]
public sealed class CaveBug : Model
{
    const int Shell = 0xF0486E, Head = 0x8A2858, Jade = 0x5CF0B0;

    public static SceneObject Template => Assets.Once(() =>
        Draft("Cave bug", new ScarabUnit { ballsCount = 4, AfterSliceSpawnPrefab = Grub, DuplicateClonesCount = 3 }, ModelStyle.Enemy)
            .Stats(health: 190, damage: 70, speed: 2.3)
            .Voice(VoiceKind.Rattle, 1.2)
            .Preload(Grub, 3)
            .Build());

    /// <summary>
    /// Sets no slice prefab, so a grub has nothing further to split into, and drops no loot for the
    /// extra kills.
    /// </summary>
    public static SceneObject Grub => Assets.Once(() =>
        Draft("Cave grub", new ScarabUnit(), ModelStyle.Enemy with { Scale = .7 })
            .Stats(health: 40, damage: 35, speed: 2.9)
            .Size(radius: .28, mass: .4)
            .NoLoot()
            .Build());

    /// <summary>
    /// Beetle and grub share this chip. Its outline is pairs of radius and height, 0 at -1, .6 at 0
    /// and 0 at 1: a four-sided double point, shrunk later by ballsScale.
    /// </summary>
    static SceneObject Chip => Assets.Once(() =>
    {
        var chip = Roster.NewTemplate("Jade chip");
        Of("Jade chip", m => m.Prism(V(0), Jade, 4, 0, -1, .6, 0, 0, 1).Gloss()).Create(chip);
        return chip;
    });

    protected override void Build()
    {
        Ball(V(0, .38, .28), V(.31, .26, .24), Head).Gloss();
        Eyes(V(.16, .45, .47), .105, 1, Brass, Jade);
        Tube(Brass, .1, .02, V(0, .58, .32), V(0, .8, .44), V(0, 1.05, .38)).Gloss();
        Mirror(() =>
        {
            Ball(V(.17, .46, -.14), V(.3, .33, .43), Shell).Fade(0xFF9A50).Gloss();
            Ball(V(.25, .74, -.1), V(.08, .04, .11), Brass).Bare();
            Cone(V(0, .86, .44), V(.16, 1.02, .44), .045, Brass);
            Tube(Bone, .06, .015, V(.16, .24, .44), V(.22, .22, .62), V(.06, .22, .72));
            Part("Legs", V(.3, .25, 0), () =>
            {
                // Hips are .2 apart but feet .3, so the legs splay from front to back.
                for (int leg = 0; leg < 3; leg++)
                    Tube(Head, .05, .03, V(.3, .26, .14 - leg * .2), V(.55, .26, .22 - leg * .27), V(.62, .02, .26 - leg * .3));
            }).Stride(0, 22);
        });
    }

    static UnitDraft<ScarabUnit> Draft(string name, ScarabUnit bug, ModelStyle style) =>
        UnitKit.Enemy(name, UnitID.aztec_CaveBug, Of<CaveBug>(), bug, style)
            .Moves(Moves.Run(.3))
            .Brain(Brains.Bouncer(chargeWithin: 2.5))
            .With((_, root) =>
            {
                // A child of root, so the ring of chips moves with the bug.
                bug.ballsHolder = new SceneObject("Chips", root) { LocalPosition = V(0, .7, 0) };
                (bug.ballPrefab, bug.ballsDistance, bug.ballsScale) = (Chip, .85f, .12f);
            });
}
