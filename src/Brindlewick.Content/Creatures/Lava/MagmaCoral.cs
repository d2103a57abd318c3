/*
 * Describes a rooted shooter that relies on a plain EnemyUnit, with the attack held by its weapon
 * instead of by fields of the unit. The fan fires five embers over 70 degrees. Build draws a fixed
 * base and one swaying part above it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A coral of cooled lava rooted to the floor. Its polyps swell before it spits a fan of embers.</summary>
[Roster]
public sealed class MagmaCoral : Model
{
    const int Branches = 0x3FC8A8, Tips = 0xFFC050;

    /// <summary>
    /// Staying put rests on three settings: no speed in Stats, a mass of 100 against shoving, and
    /// the turret brain.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Magma coral", UnitID.lava_CoralMonster, Of<MagmaCoral>(), new EnemyUnit())
            .Stats(health: 380, damage: 85, cooldown: 2.2)
            .Size(radius: .45, mass: 100)
            .Moves(Moves.Puff(1, fireAt: .65).As(2))
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Fan(Shots.Straight(new("Magma coral's ember", Fire), ember =>
                (ember.speed, ember.damageType) = (5, DamageType.Fire)), count: 5, spread: 70))
            .Voice(VoiceKind.Blub, .7)
            .Build());

    protected override void Build()
    {
        Lathe(V(0, 0, 0), 0x4A3A6A, .42, 0, .38, .18, .2, .3).Fade(0x2A1E48);
        // Branches, face and halo are all in this part, so they lean together, while the base and
        // the Muzzle point stay still.
        Part("Polyps", V(0, .25, 0), () =>
        {
            Tube(Branches, .14, .08, V(0, .2, 0), V(0, .6, .05), V(0, .95, .12)).Fade(0x1E8A8A);
            Mirror(() =>
            {
                Tube(Branches, .1, .06, V(.05, .45, 0), V(.35, .7, .05), V(.42, 1, .1)).Fade(0x1E8A8A);
                Ball(V(.42, 1.02, .1), .11, Tips).Glow();
            });
            Ball(V(0, .98, .12), .13, Tips).Glow();
            Eyes(V(.12, .62, .16), .12, 1, Ink, 0xFFF07A);
            Mouth(V(0, .46, .2), .14, .05);
            Halo(V(0, 1, .1), .5, Fire);
        }).Swing(4, 0, 3).WindUp(-12).Strike(18);
        Point("Muzzle", V(0, .7, .35));
    }
}
