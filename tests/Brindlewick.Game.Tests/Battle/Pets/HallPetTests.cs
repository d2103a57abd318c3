using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>The hall after the fourth room of the sunken city offers its pet to a player who takes none into battle.</summary>
public class HallPetTests
{
    [Fact]
    public void The_offered_pet_waits_beside_the_way_through_the_hall_and_says_who_it_is_when_it_joins()
    {
        using var game = HeadlessGame.InRun().EnterRoom(3);
        game.EmptyRoom().Run(1);
        var platform = game.Find<BoostPlatform>().SceneObject.Position;
        var pet = Scenes.FindAll<ABattleHelperUnit>().Single();
        var hero = game.Hero;

        // The hero walks the middle of the hall; he and the pet do not meet.
        var clearance = MathF.Abs(pet.position.X - platform.X) - pet.unitCollider.Radius - hero.unitCollider.Radius;
        Assert.True(clearance > 0, $"The pet stands {clearance} into the way.");

        game.WalkOverPlatform();
        var banner = game.Find<BigTipWindow>();
        Assert.Equal(("Prud", true), (banner.Header.Text, banner.Text.Text.Contains("run ends")));
    }

    [Fact]
    public void The_lent_pet_comes_into_each_room_next_to_the_hero()
    {
        using var game = HeadlessGame.InRun().EnterRoom(3);
        game.EmptyRoom().Run(1).WalkOverPlatform();
        var hero = game.Hero;
        var pet = Scenes.FindAll<ABattleHelperUnit>().Single();

        // Where each stands once the hero is in the new room and before either moves.
        var arrivals = new List<(Vector2 Hero, Vector2 Pet)>();
        GameCore.events.Subscribe<GameEvents.Map.AfterTransition>(_ => arrivals.Add((hero.mapCell, pet.mapCell)));
        for (var room = 0; room < 3; room++)
        {
            game.EmptyRoom();
            GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered());
            game.RunToRoom();
        }

        // The first room after the hall is chained to it: the hero is still in its gate, and the pet follows him later.
        Assert.Equal(3, arrivals.Count);
        foreach (var (heroCell, petCell) in arrivals.Skip(1))
            Assert.True(MathF.Abs(petCell.X - heroCell.X) + MathF.Abs(petCell.Y - heroCell.Y) == 1, $"The pet came in on {petCell}, the hero on {heroCell}.");
    }
}
