using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A fat puffball on a stalk. It swells until it shakes, then bursts a ring of spores all round.</summary>
[Roster]
public sealed class Puffball : Model
{
    const int Skin = 0xFF9AC8, Spots = 0xFFE8F4, Stalk = 0xF4E0C0;

    static SceneObject Spore => Shots.Straight(new("Puffball's spore", Size: 1), spore => spore.speed = 4.5f);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Puffball", UnitID.forest_Spirin, Of<Puffball>(), new SurroundSplashUnit
        {
            AimTimer = Brains.Seconds(.8),
        })
            .Stats(health: 280, damage: 70, speed: 1.2, cooldown: 2.8)
            .Size(radius: .5, mass: 1.5)
            .Moves(Moves.Roar(1, fireAt: .6).As(2))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Star(Spore, count: 9))
            .Voice(VoiceKind.Blub, .9)
            .Preload(Spore, 18)
            .With((puff, root) => puff.aimHighlight = Fx.Decal(root, FxSprites.Ring, 2.8, Warning).SceneObject)
            .Build());

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Stalk, .26, 0, .2, .12, .16, .3, 0, .32).Fade(Darker(Stalk, .2));
        Part("Cap", V(0, .3, 0), () =>
        {
            Ball(V(0, .66, 0), V(.46, .42, .44), Skin).Fade(Darker(Skin, .3)).Gloss();
            Around(7, spot => On(V(0, .66, 0), V(.46, .42, .44), 0, 30 + spot % 3 * 22, () => Dot(default, .07, .05, Spots)));
            Eyes(V(.15, .66, .4), .12, -.3);
            Smile(V(0, .52, .43), .12, .5);
            Cone(V(0, 1.04, 0), V(0, 1.2, -.04), .06, Skin);
        }).Swing(3).Thrust(0, 0, .05);
    }
}
