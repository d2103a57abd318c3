/*
 * Describes a spider that changes place by burrowing rather than walking, and attacks at range in
 * between. Template sets the digging and firing fields of ArchiSpiderUnit and gives it the
 * matching moves. Build draws the abdomen here and leaves the front of the body to SpiderFront,
 * which gets the same two colours.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Sinks into the ash, comes up somewhere else, and spits a fan of embers.</summary>
[Roster]
public sealed class EmberSpider : Model
{
    const int Chitin = 0x5A48A8, Glowing = 0xFFB020;

    /// <summary>
    /// Stats sets no speed, as the burrowing does the travelling. The spread puts the moves from
    /// RushKit.Burrowing in the same list as the lunge, which As ties to the digger's throw state.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Ember spider", UnitID.lava_ArchiSpider, Of<EmberSpider>(), new ArchiSpiderUnit
        {
            AimingTime = Brains.Seconds(.7),
            UndergroundTime = 1.3f,
            RangeBullet = Ember,
            RangeAngle = 50,
            DigUpHighlight = RushKit.Tremor(Fire),
            digVFX = [EffectKit.Of("Ember dig", effect => RushKit.Fleeting(Fx.Debris(effect, Fire).SceneObject.Parent!, 1))],
            DigDownSound = new AudioClipList(Sfx.Dig),
            DigUpSound = new AudioClipList(Sfx.Burn),
            ThrowSound = new AudioClipList(Sfx.Spit),
        })
            .Stats(health: 220, damage: 70, cooldown: 2.6)
            .Size(radius: .45, mass: 3)
            .Moves([.. RushKit.Burrowing(), Moves.Lunge().As(ADiggerUnit.ThrowState)])
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Fist(DamageType.Fire))
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Hiss, 1.3)
            .Preload(Ember, 6)
            .Build());

    static SceneObject Ember => Shots.Bursting("Spider ember");

    protected override void Build()
    {
        Part("Abdomen", V(0, .5, -.1), () =>
        {
            var middle = V(0, .74, -.28);
            Ball(middle, V(.38, .38, .4), Glowing).Fade(0xF0402A).Glow();
            // Each pair is a yaw and a height angle for one crust plate on the glowing ball: one
            // near the top at 70, and three lower down at 30 to the sides and back.
            foreach (var (yaw, up) in ((int, int)[])[(0, 70), (70, 30), (-70, 30), (180, 30)])
                On(middle, V(.33), yaw, up, () => Prism(V(0), Chitin, 5, .18, 0, .12, .14, 0, .2).Rot(90));

            Halo(middle, .7, Fire);
        }).Swing(6).WindUp(25);
        this.SpiderFront(Chitin, Glowing);
        Point("Muzzle", V(0, .4, .5));
    }
}
