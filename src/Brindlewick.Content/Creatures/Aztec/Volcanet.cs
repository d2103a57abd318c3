/*
 * Describes a heavy hunter with a breath, a burning meteor and a scattering breath in its weapon.
 * Callbacks give both breaths fire damage, set five clusters on the second and shorten nothing
 * else but the meteor's timeToFly, which becomes .09. Build shapes the cone, its lava and its
 * smoke.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A young volcano that breathes fire, coughs up a burning stone, and spatters the room with lava.</summary>
[Roster]
public sealed class Volcanet : Model
{
    const int Rock = 0xA06A58;
    const int Ash = 0x4E2E32;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Volcanet", UnitID.dungeon_mob, Of<Volcanet>(), new EnemyUnit())
            .Stats(health: 340, damage: 55, speed: 1.2, cooldown: 2.8, more: (Stats.Range, 4))
            .Size(radius: .52, mass: 5)
            .Moves(Moves.Roar(1.4).As(2), Moves.Hop(.7))
            .Brain(Brains.Hunter(inRange: true))
            .Weapon(WeaponKit.Tricks(
                Sfx.Burn,
                Shots.Breath(new("Volcanet", Fire), breath => breath.damageType = DamageType.Fire),
                Shots.BurningMeteor("Volcanet", stone => stone.timeToFly = .09f),
                Shots.ScatteringBreath(new("Volcanet", Fire), breath => (breath.damageType, breath.ClustersCount) = (DamageType.Fire, 5))))
            .Voice(VoiceKind.Stone, .9)
            .Build());

    protected override void Build()
    {
        // After the 8 sides come radius and height pairs: .6 at the ground, .32 at .85, .34 at the
        // rim, then inward and down to 0 at .9, which hollows the crater.
        Prism(Vector3.Zero, Rock, 8, 0, 0, .6, 0, .52, .3, .32, .85, .34, 1, .22, 1, 0, .9).Fade(Ash);
        Ball(V(0, 1, 0), V(.25, .1, .25), Fire).Glow();
        // Three streams stand 120 apart; the offset of 60 puts them at 60, 180 and 300, so none
        // runs down over the face at 0.
        Around(3, _ => Tube(Fire, .08, .05, V(0, 1, .27), V(0, .82, .35), V(0, .7, .39)).Glow(), offset: 60);
        Halo(V(0, 1.1, 0), .55, 0x803010);
        Eyes(V(.17, .58, .39), .12, 1, white: Lightning);
        Mouth(V(0, .28, .52), .2, .1, teeth: 4);
        Part("Smoke", V(0, 1, 0), () =>
        {
            Ball(V(.05, 1.3, 0), .13, Dust);
            Ball(V(.2, 1.5, 0), .17, Dust);
        }).Swing(0, 0, 14);
    }
}
