/*
 * Supplies ChargerKit with a tortoise's numbers and moves. The Tuck blow, passed to the
 * constructor, is the warning before the rush, and Rush is the roll itself. Build draws the shell,
 * with the head and feet as separate parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A tortoise under a shell of hot slag. It pulls in and rolls at the hero, and is dazed where it hits a wall.</summary>
[Roster]
public sealed class Slagback : Model
{
    const int Skin = 0x8AD05A, Shell = 0x9A5E3A, Seam = 0xFFA040;

    public static SceneObject Template => Assets.Once(() => ChargerKit.Template(new("Slagback", UnitID.lava_StoneMonster, Of<Slagback>(),
        Moves.Blow("Tuck", .6, Poses.Squash(.25) + Poses.Push(-.15), Poses.Tip(40), fireAt: .7))
    {
        // About three and a half times the walking speed of 1.3, so Tuck is the hero's main chance
        // to get clear.
        RushSpeed = 4.5f,
        Stun = 2.2f,
        Rush = Moves.Roll(.35),
        RushSound = Sfx.GrindLoop,
        Health = 480,
        Damage = 120,
        Speed = 1.3,
        Armor = 12,
        Body = (.5, 4),
        Voice = VoiceKind.Stone,
        Pitch = .7,
    }));

    protected override void Build()
    {
        Ball(V(0, .5, -.05), V(.52, .42, .55), Shell).Fade(0x4E2A2A).Gloss();
        // Six seams stand 60 degrees apart, turned by half a step and tilted by -40 to lie along
        // the dome.
        Around(6, plate => Box(V(0, .78, .3), V(.3, .06, .12), .02, Seam).Rot(-40, 0, 0).Glow(), 30);
        Ball(V(0, .92, -.05), .1, Seam).Glow();
        Part("Head", V(0, .4, .45), () =>
        {
            Ball(V(0, .42, .62), V(.24, .2, .22), Skin).Fade(0x4A9A3A);
            Eyes(V(.1, .5, .78), .11, 1.3, Ink);
            Mouth(V(0, .36, .8), .12, .04);
        }).Strike(-15);
        Mirror(() => Part("Foot", V(.38, .2, .2), () => Ball(V(.42, .1, .28), V(.13, .1, .15), Skin)).Stride());
    }
}
