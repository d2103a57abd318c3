using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A spire of clear ice with one cold eye, frozen into a mound of snow. It fires a bolt that glances off the walls.</summary>
[Roster]
public sealed class IceSentinel : Model
{
    const int Gem = 0x8FE8FF;

    public static SceneObject Template => Assets.Once(() => TrapKit.Sentry("Ice sentinel", UnitID.snow_SnowCrystal, Of<IceSentinel>(),
        Shots.Straight(new("Ice sentinel"), shot => (shot.speed, shot.damageType) = (11, DamageType.Ice)), Sfx.Freeze,
        health: 240, damage: 90, pitch: 1.5));

    protected override void Build()
    {
        Ball(V(0, .05, 0), V(.5, .16, .5), White).Fade(0xB8CCF0);
        Part("Crystal", Vector3.Zero, () =>
        {
            Prism(V(0, .15, 0), White, 5, 0, 0, .3, .3, .3, .9, 0, 1.4).Fade(0x5A9CF0).Gloss();
            Mirror(() => Prism(V(.3, .4, 0), Gem, 4, 0, 0, .1, .2, 0, .5).Rot(0, 0, -30));
            Eye(V(0, .8, .28), .19, frown: 1.2, white: Gem);
            Halo(V(0, .8, 0), .8, 0x3A70C0);
        });
    }
}
