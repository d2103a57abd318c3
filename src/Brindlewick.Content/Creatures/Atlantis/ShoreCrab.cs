/*
 * Assembles a close-range pursuer from shared pieces: a chaser's brain, a short lunge and a fist,
 * on a plain EnemyUnit with no wiring of its own.
 */
namespace Brindlewick.Content;

/// <summary>Scuttles up and pinches.</summary>
[Roster]
public static class ShoreCrab
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Shore crab", UnitID.dungeon_mob, Model.Of<CrabModel>(), new EnemyUnit())
            .Stats(health: 140, damage: 70, speed: 2.3, cooldown: .8)
            .Moves(Moves.Lunge(.7).As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Rattle)
            .Build());
}
