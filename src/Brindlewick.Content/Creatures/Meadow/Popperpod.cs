/*
 * Defines a trap that is destroyed by its own attack. Template sets the sounds, effects and
 * swelling, and Build shapes the pod. The swelling acts on the part called "Pod", so Template and
 * Build must agree on that name.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A ripe pod that swells when someone comes near, and bursts once.</summary>
[Roster]
public sealed class Popperpod : Model
{
    const int Rind = 0xFF9A2E;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Popperpod", UnitID.meadow_Mushroom, Of<Popperpod>(), new NeutralTweenTrapUnit
            {
                state = NeutralTweenTrapUnit.TrapLogic.DestroyOnAttack,
                destroyDelay = .05f,
                onAttackSound = new AudioClipList(Sfx.Charge),
                onDestroySound = new AudioClipList(Sfx.Explosion),
                attackVfx = Shots.Blast(Rind),
                destroyVfx = EffectKit.Of("Pod shreds", root => Fx.Debris(root, Rind)),
            }, ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 100)
            .Size(radius: 1.1)
            .Intangible()
            .With((trap, root) =>
            {
                TrapKit.FaceTheHero(TrapKit.FigureOf(root));
                trap.showUnitFakeShadow = false;
                Fx.Decal(root, FxSprites.Ring, 2.5, Warning, .55);
                // The tween starts disabled, so the pod keeps its normal size until the tween is
                // switched on.
                var swell = new ScaleTween { From = Vector3.One, To = V(1.7), Duration = .7f, Enabled = false };
                // Attack and reset share this one tween, so a change to it affects both.
                trap.attackAnims = trap.resetAnims = [root.Find("Pod")!.Add(swell)];
            })
            .Build());

    protected override void Build()
    {
        Around(5, _ => Ball(V(0, .04, .34), V(.14, .04, .24), 0x2F7A4A));
        // The pivot is on the ground, so the pod grows upwards: at 1.7 its body is about 1.26 tall
        // instead of .74. The leaves are outside the part and keep their size.
        Part("Pod", Vector3.Zero, () =>
        {
            Prism(Vector3.Zero, Rind, 7, 0, 0, .26, .06, .37, .3, .26, .56, .05, .74, 0, .74).Fade(0xE0482A).Gloss();
            Tube(0x2F7A4A, .04, .03, V(0, .7, 0), V(.03, .86, 0), V(.16, .9, 0));
            Eyes(V(.13, .42, .28), .1, frown: -1);
            this.Pout(V(0, .22, .33), .04, 0xFFD08A);
        });
    }
}
