/*
 * Describes a melee rusher as a block of settings that RusherKit.Template turns into an enemy. The
 * lambda runs when Assets.Once invokes it, not when the class loads.
 */
namespace Brindlewick.Content;

/// <summary>A drowned sailor who closes in, levels his cutlass and lunges.</summary>
[Roster]
public static class Deckhand
{
    public static SceneObject Template => Assets.Once(() =>
        RusherKit.Template(new("Deckhand", UnitID.atlantis_Skeleton_Melee, Model.Of<DeckhandModel>())
        {
            Aim = .8,
            DashSpeed = 7,
            Health = 160,
            Damage = 70,
            Speed = 1.9,
            Cooldown = 1.5,
            Range = 3.5,
            Body = (.42, 1),
            Blow = Moves.Swipe(),
            Voice = VoiceKind.Rattle,
            Pitch = .9,
        }));
}
