/*
 * Checks when bombs, mines and similar shots go off, whom they hurt and what they leave behind.
 * Each test fires a shot made by Template through the helpers of ProjectileTest, then waits,
 * changes the room or destroys the shot, and reads the victim's lost health, the misses or the
 * marker.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class BombTests : ProjectileTest
{
    /// <summary>
    /// Each row holds the kind, how far aside the victim stands, and the health it loses. A mine
    /// costs 200 to a victim in its path but 100 to one 1.3 away.
    /// </summary>
    public static TheoryData<string, float, float> Blasts => new()
    {
        { "bomb", 1.3f, 100 },
        { "bomb", 0, 100 },
        { "bomb", 2, 0 },
        { "poison", 1.3f, 100 },
        { "poison", 0, 205 },
        { "ghost", 1.7f, 100 },
        { "mine", 1.3f, 100 },
        { "mine", 0, 200 },
        { "mushroom", 0, 100 },
        { "thunderhead", 1, 100 },
        { "thunderhead", 1.3f, 0 },
    };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void A_blast_hurts_by_its_kind_and_by_who_set_it_off(string kind, float aside, float lost)
    {
        var victim = Victim(aside);

        Fire(Template(kind));
        // Longer than the 3 s that a mine lasts untouched.
        Arena.Wait(5);

        Assert.Equal(lost, Lost(victim), 0.01f);
    }

    [Theory]
    [InlineData("bomb", 2.2, 1)]
    [InlineData("ghost", 2, 1)]
    [InlineData("mine", 3, 0)]
    [InlineData("mushroom", 1.4, 1)]
    public void Left_alone_it_goes_off_on_time(string kind, float seconds, int misses)
    {
        Lasts(seconds, Fire(Template(kind)));

        Assert.Equal(misses, Misses.Count);
    }

    [Fact]
    public void A_bomb_that_a_shield_stops_gives_its_marker_back()
    {
        var marker = BulletHighlightComponent.Grow(ShotKit.Marker, Vector2.One);
        var bomb = (BulletBombComponent)Fire(Template("bomb"));
        bomb.SetHighlight(marker.SceneObject);

        // Ends the bomb from outside, before its own blast could put the marker away.
        bomb.ExternalBulletDestroy();

        Assert.False(marker.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("mine", 100)]
    [InlineData("drone", 0)]
    public void A_change_of_room_sets_off_a_mine_but_not_a_drone(string kind, float lost)
    {
        var shot = Fire(Template(kind));
        var victim = Victim();
        // One unit to the side, within the reach of 1.3 shown for the mine above.
        victim.position = shot.b_position.Flat + Vector3.Right;

        ChangeRoom();

        Assert.False(shot.SceneObject.ActiveSelf);
        Assert.Equal(lost, Lost(victim));
    }

    /// <summary>
    /// Any name not listed gives the thunderhead.
    /// </summary>
    static SceneObject Template(string kind) => kind switch
    {
        "bomb" => Shots.Bomb("Test"),
        "poison" => Shots.PoisonBomb("Test"),
        "ghost" => Shots.Ghost("Test"),
        "mine" => Shots.Mine("Test"),
        "mushroom" => Shots.Mushroom("Test"),
        "drone" => Shots.Drone("Test"),
        _ => Shots.Thunderhead("Test"),
    };
}
