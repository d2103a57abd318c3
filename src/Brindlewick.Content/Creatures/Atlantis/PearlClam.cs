/*
 * Builds a stationary shooter that aims for .7 seconds before it throws, with a turret's brain and
 * no speed stat.
 */
namespace Brindlewick.Content;

/// <summary>Sits still, shows where its three pearls will go, and snaps at whoever comes close.</summary>
[Roster]
public static class PearlClam
{
    /// <summary>
    /// Read twice by Template, as the bullet and for the preload, so both use the same name and
    /// speed.
    /// </summary>
    static SceneObject Pearl => Shots.Straight("Clam pearl", pearl => pearl.speed = 5.5f);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Pearl clam", UnitID.atlantis_EvilShell, Model.Of<ClamModel>(), new MeeleRangeUnit
        {
            RangeBullet = Pearl,
            AimingTime = Brains.Seconds(.7),
            RangeAngle = 50,
            ThrowSound = new AudioClipList(Sfx.Spit),
        })
            .Stats(health: 170, damage: 55, cooldown: 2.4)
            .Size(radius: .45, mass: 3)
            .Switching(Moves.Attack(.7))
            .Brain(Brains.Turret())
            .Voice(VoiceKind.Blub)
            .Preload(Pearl, 6)
            .Build());
}
