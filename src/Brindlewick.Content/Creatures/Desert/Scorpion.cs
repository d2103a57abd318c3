/*
 * Describes a chasing enemy that sinks and reappears, and its scorpion model. Template sets
 * ScorpionUnit's teleport timing and matches the burrow and emerge moves to it. The With callback
 * stores a dust effect on the unit for it to cue. Build makes the tail and claws as parts, so they
 * can move apart from the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Sinks in a cloud of sand and rises beside the hero, sting first.</summary>
[Roster]
public sealed class Scorpion : Model
{
    const int Shell = 0x8A48D8, Plates = 0xC890FF;
    /// <summary>
    /// Shared by the unit's teleport time and the two moves: burrowing and emerging take half each,
    /// 1.1 and 1.1. Change it here and they stay in step.
    /// </summary>
    const double Teleport = 2.2;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Scorpion", UnitID.desert_Scorpion, Of<Scorpion>(), new ScorpionUnit
        {
            MinTeleportDelay = 5,
            TeleportationTime = (float)Teleport,
            Disappear = new AudioClipList(Sfx.Dig),
        })
            .Stats(health: 260, damage: 85, speed: 1.9, cooldown: 1.5)
            .Size(radius: .45, mass: 2)
            .Moves(
                Moves.Run(.35),
                Moves.Attack(1).As(2),
                Moves.Dig(Teleport / 2).WithoutEvents().As(ScorpionUnit.BurrowState),
                Moves.Emerge(Teleport / 2).WithoutEvents().As(ScorpionUnit.EmergeState).Then("Idle"))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Gun(Venom))
            .Voice(VoiceKind.Rattle, .8)
            .With((scorpion, root) => scorpion.Dust = Fx.Smoke(root, size: 1.6).Stream(22).OnCue())
            .Preload(Venom, 2)
            .Build());

    static SceneObject Venom => Shots.Forking("Scorpion venom");

    protected override void Build()
    {
        Ball(V(0, .3, -.18), V(.3, .2, .34), Plates).Fade(Shell);
        Ball(V(0, .36, .16), V(.34, .26, .28), Shell).Gloss();
        Eyes(V(.15, .46, .37), .11, 1, Darker(Shell, .6), Lightning);
        Mouth(V(0, .28, .42), .1, .05, teeth: 2);
        Part("Tail", V(0, .35, -.42), () =>
        {
            // These points are the model's own coordinates, not offsets from the tail's pivot.
            // They curve back, up and then forward over the body.
            Vector3[] joints = [V(0, .46, -.52), V(0, .7, -.6), V(0, .94, -.52), V(0, 1.12, -.33)];
            // Balls shrink towards the sting, .15, .14, .13 and .12, and alternate Shell and
            // Plates.
            foreach (var (index, joint) in joints.Index())
                Ball(joint, .15 - index * .01, index % 2 == 0 ? Shell : Plates);

            Ball(V(0, 1.18, -.1), .16, Poison).Gloss();
            Cone(V(0, 1.16, 0), V(0, 1, .26), .08, Bone);
        }).Swing(4, 0, 8).WindUp(-25).Strike(45);
        Mirror(() =>
        {
            // The second leg trails the first by .18 at the hip, .24 at the knee and .28 at the
            // foot, so the pairs splay apart.
            for (int leg = 0; leg < 2; leg++)
                Tube(Shell, .05, .025, V(.24, .26, -.1 - leg * .18), V(.48, .26, -.12 - leg * .24), V(.55, .02, -.14 - leg * .28));

            Part("Claw", V(.3, .3, .2), () =>
            {
                Capsule(V(.3, .3, .2), V(.5, .32, .34), .055, Shell);
                this.Claw(V(.54, .4, .4), .8, Plates);
            }).Swing(0, 10).Stride(0, 12);
        });
        // Placed just above the sting's front end, so venom leaves from the tail and not the
        // mouth.
        Point("Muzzle", V(0, .9, .3));
    }
}
