namespace Brindlewick.Content;

/// <summary>Darkens the floor under itself, then flings a weaving drop of ink from each arm.</summary>
[Roster]
public static class Octopus
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Octopus", UnitID.atlantis_Octopus, Model.Of<OctopusModel>(), new OctopusUnit { AimTimer = Brains.Seconds(.6) })
            .Stats(health: 260, damage: 60, speed: 1.4, cooldown: 2.4)
            .Size(radius: .48, mass: 2)
            .Moves(Moves.Puff().As(2))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Star(Shots.Weaving("Octopus", ink => ink.speed = 4.5f), count: 6, offset: 30))
            .Voice(VoiceKind.Blub, .8)
            .With((octopus, root) => octopus.aimHighlight = TrapKit.WarningDisc(root, 1.1))
            .Build());
}
