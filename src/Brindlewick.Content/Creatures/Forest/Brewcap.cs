/*
 * Describes a wandering flask thrower with a stench aura, and its toadstool model. FlaskModel is
 * used twice: Flask wraps it as the thrown shot, and Build puts a smaller copy in the hand.
 * Template gives AlkyForestUnit that shot and its timing, with a lob and a swipe to switch
 * between.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A toadstool alchemist who throws flasks that leave puddles.</summary>
[Roster]
public sealed class Brewcap : Model
{
    const int Cap = 0xFF8A3A;
    const int Apron = 0x5B49C9;

    /// <summary>
    /// A change to this shape shows both in flight and in the hand, where it is scaled to .8.
    /// </summary>
    static Model FlaskModel => Of("Brewcap flask", m =>
    {
        m.Ball(Vector3.Zero, .2, EnemyShot).Gloss();
        m.Drum(V(0, .15, 0), .07, .16, Ice);
        m.Drum(V(0, .3, 0), .085, .07, Wood);
    });

    static SceneObject Flask => Shots.PuddleLob(new("Brewcap flask", Model: FlaskModel));

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Brewcap", UnitID.forest_Alky, Of<Brewcap>(), new AlkyForestUnit
        {
            RangeBullet = Flask,
            RangeCount = 1,
            bulletsAmount = 2,
            colldownBetweenShoots = .35f,
            maxOffset = 1.2f,
            ThrowSound = new AudioClipList(Sfx.Throw),
        })
            .Stats(health: 210, damage: 50, speed: 1.6, cooldown: 3.6, more: (Stats.SplashRadius, .8))
            .Switching(Moves.Lob(1.2, fireAt: .5), Moves.Swipe())
            .Brain(Brains.Wanderer(range: 4))
            .Aura(EnemySkills.Stench, Palette.Poison)
            .Voice(VoiceKind.Blub, pitch: 1.4)
            .Preload(Flask)
            .Build());

    protected override void Build()
    {
        Lathe(V(0, .08, 0), Bone, 0, 0, .3, .02, .33, .3, .27, .85, 0, .9);
        Lathe(V(0, .08, 0), Apron, .33, 0, .36, .1, .34, .34, .3, .36);
        Eyes(V(.13, .7, .27), .1, 1);
        Smile(V(0, .54, .32), .07, -.4);
        // Everything inside is placed from the cap's own base and tilted as one, so the spots stay
        // on the cap if it is moved or leaned. Five spots fall 72 degrees apart.
        In(V(0, .95, -.1), V(-22, 0, 8), 1, () =>
        {
            Lathe(Vector3.Zero, Cap, 0, 0, .52, 0, .54, .08, .36, .3, .12, .52, 0, .55).Fade(Darker(Cap, .2)).Gloss();
            Around(5, _ => Ball(V(0, .24, .4), V(.09, .07, .06), Bone).Bare());
        });
        Mirror(() =>
        {
            // Rims share the eyes' x and y, .13 and .7, and sit .04 further forward, so move them
            // with the eyes.
            Torus(V(.13, .7, .31), .115, .022, Brass).Rot(90).Bare();
            Part("Foot", V(.14, .15, 0), () => Ball(V(.16, .06, .12), V(.11, .07, .16), Wood)).Stride();
        });
        Part("Arm", V(.28, .48, 0), () =>
        {
            Capsule(V(.3, .46, 0), V(.52, .44, .16), .055, Bone);
            Include(FlaskModel, V(.58, .56, .2), scale: .8);
        }).Swing(8).WindUp(-110).Strike(30);
        Point("Muzzle", V(.3, .9, .1));
    }
}
