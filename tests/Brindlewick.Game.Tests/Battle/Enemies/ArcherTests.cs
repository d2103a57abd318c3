/*
 * Tests enemies that aim before they shoot, on the arena that ShootingRange provides. Spawn arms
 * an archer with a gun whose bullets are noted, and the tests step the arena until a phase begins
 * or a shot shows up in Launches.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class ArcherTests : ShootingRange
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void An_archer_shoots_down_the_line_that_he_froze(int ricochets)
    {
        Player.position = Arena.At(3, 4);
        var archer = Spawn(new ArcherEnemyUnit { AimTimer = .2f, BulletRicochets = ricochets });
        Arena.Until(() => archer.IsAiming);
        Assert.True(archer.AimLine.SceneObject.ActiveSelf);
        Assert.Equal(ricochets + 1, archer.AimLine.PositionCount);
        AssertNear([.6f, .1f], [archer.AimLine.GetPosition(0).Y, archer.AimLine.GetPosition(1).Y], .001f);

        // The hero moves once the aim is over and before the shot. The archer at (0, 8) froze his
        // line towards (3, 4), so the shot must still go along (3, -4) and ignore the new place.
        Arena.Until(() => !archer.IsAiming);
        Player.position = Arena.At(-4, 4);
        Arena.Until(() => Launches.Count > 0);
        Assert.Equal(YawOf(new Vector3(3, 0, -4)), YawOf(Launches[0].Direction), .5);
        Assert.False(archer.AimLine.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_dummy_stays_at_its_post_and_shoots_down_the_room()
    {
        Player.position = Arena.At(4, 12);
        // A wandering brain would give it cause to walk, yet after two shots it must stand exactly
        // where it began.
        var dummy = Spawn(new ArcherDummyUnit(), Brains.Wanderer());
        Arena.Until(() => Launches.Count == 2, 15);

        AssertNear([0, 0], Launches.Select(shot => OffTheHero(shot.Direction)));
        Assert.Equal(Arena.At(0, 8), dummy.position);
    }

    [Fact]
    public void The_octopus_shows_its_marker_from_the_aim_until_after_the_attack()
    {
        var octopus = Arena.Spawn<OctopusUnit>(Octopus.Template);
        Assert.False(octopus.aimHighlight.ActiveSelf);

        Arena.Until(() => octopus.playingClip);
        Assert.True(octopus.aimHighlight.ActiveSelf);
        Assert.Equal(Vector3.One, octopus.aimHighlight.LocalScale);
        Arena.Until(() => !octopus.aimHighlight.ActiveSelf, 1.5f);
    }

    /// <summary>
    /// Uses the turret brain unless the test names another.
    /// </summary>
    T Spawn<T>(T archer, ABrain? brain = null)
        where T : AArcherUnit => Arena.Spawn<T>(Draft(archer).Brain(brain ?? Brains.Turret()).Weapon(WeaponKit.Gun(Noted())).Build());
}
