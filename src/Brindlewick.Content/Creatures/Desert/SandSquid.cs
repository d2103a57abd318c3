/*
 * Describes a burrowing shooter that stays put above ground, and its squid model. Template sets
 * how long it aims and hides, and combines RushKit's burrowing moves with a swipe and a throw.
 * Build shapes the body, mantle and ring of arms.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Swims under the dunes, pops up anywhere, and squirts a fan of ink.</summary>
[Roster]
public sealed class SandSquid : Model
{
    const int Skin = 0x38B8E8, Mantle = 0x4A5CE0;

    /// <summary>
    /// Stats leaves out speed, as the brain is a turret and the digging does the moving. Puff must
    /// be filed under ThrowState for the unit to find its throw. Preloading 8 covers two volleys of
    /// 4.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Sand squid", UnitID.desert_Cephalopod, Of<SandSquid>(), new DiggingInOutCustomUnit
        {
            AimingTime = Brains.Seconds(.7),
            UndergroundTime = 1.4f,
            RangeBullet = Squirt,
            RangeCount = 4,
            RangeAngle = 60,
            delayBetweenRangeCount = .08f,
            DigUpHighlight = RushKit.Tremor(Dust),
            onDigVFX = EffectKit.Of("Sand spray", effect => Fx.Puff(effect, size: 1.4)),
            DigDownSound = new AudioClipList(Sfx.Dig),
            DigUpSound = new AudioClipList(Sfx.Pop),
            ThrowSound = new AudioClipList(Sfx.Spit),
        })
            .Stats(health: 210, damage: 65, cooldown: 2.6)
            .Size(radius: .42, mass: 4)
            .Moves([.. RushKit.Burrowing(), Moves.Swipe().As(2), Moves.Puff().As(ADiggerUnit.ThrowState)])
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Fist())
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Blub, .9)
            .Preload(Squirt, 8)
            .Build());

    static SceneObject Squirt => Shots.Fish("Sandfish");

    protected override void Build()
    {
        Ball(V(0, .4, 0), V(.36, .34, .33), Skin).Gloss();
        Lathe(V(0, .6, -.03), Mantle, 0, 0, .38, 0, .36, .16, .24, .5, 0, .86).Gloss();
        Plate(V(0, 1.15, -.03), Lighter(Skin), .07, -.44, -.06, 0, -.2, .44, -.06, 0, .36);
        Torus(V(0, .63, -.03), .36, .045, Brass);
        Eyes(V(.17, .44, .28), .12, .8, Darker(Mantle));
        this.Pout(V(0, .25, .33), .06, 0xFF8AB0);
        // Six arms stand 60 degrees apart, and the offset of 30 puts them at 30, 90 and so on up
        // to 330. That leaves a gap straight ahead for the mouth and Muzzle.
        Part("Arms", V(0, .15, 0), () => Around(6, _ =>
            Tube(Skin, .1, .04, V(0, .16, .24), V(0, .08, .48), V(0, .2, .64), V(0, .38, .6)).Fade(0xFFD0E0), offset: 30))
            .Swing(0, 12).Strike(0, 50);
        Point("Muzzle", V(0, .3, .45));
    }
}
