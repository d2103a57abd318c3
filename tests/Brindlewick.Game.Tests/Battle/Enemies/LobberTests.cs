/*
 * Covers enemies that lob over walls: the markers on the floor, the timing of a volley, and the
 * mole that travels underground. A test tames or spawns a unit, sets its stats and orders an
 * attack or a walk by hand. It then compares the markers in Enemy_attackPoints with the lobs that
 * Reports collects.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class LobberTests : ShootingRange
{
    /// <summary>
    /// A count of 0 still gives one lob, and 2.5 is rounded up to 3. The angler's marker is twice
    /// the splash radius across, so 1.5 gives 3, and it falls back to 2 when there is no splash.
    /// The bomber's stays at 1 even with a splash of 1.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 1, 2)]
    [InlineData(false, 2.5, 1.5, 3, 3)]
    [InlineData(true, 2, 1.5, 2, 1)]
    public void A_lobber_lays_a_marker_for_each_lob_around_its_target(bool bomber, float count, float splash, int markers, float diagonal)
    {
        var lobber = Tame<AOverWallLobber>(bomber ? PowderMummy.Template : Anglerfish.Template);
        Set(lobber, Stats.BulletCount, count);
        Set(lobber, Stats.SplashRadius, splash);
        lobber.Shoot_BasicAttack(Player, false);

        Assert.Equal(markers, lobber.Enemy_attackPoints.Count);
        Assert.All(lobber.Enemy_attackPoints, marker =>
        {
            Assert.Equal(new Vector2(diagonal), marker.sprite.Size);
            Assert.InRange(Vector3.Distance(marker.b_position.Flat, Player.position), 0, lobber.BulletsHitSpread);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_bombs_fall_outside_the_room(bool bomber)
    {
        var lobber = Tame<AOverWallLobber>(bomber ? PowderMummy.Template : Toadstool.Template);
        Player.position = Arena.At(5, 6);
        // Twenty lobs at a hero who stands at x = 5 give the spread many chances to pass him on
        // the wall's side. The bombs must do so at least once and the toadstool's lobs not at all.
        Set(lobber, Stats.BulletCount, 20);
        lobber.Shoot_BasicAttack(Player, false);

        Assert.Equal(bomber, lobber.Enemy_attackPoints.Exists(marker => marker.b_position.X > Player.position.X + .001f));
    }

    /// <summary>
    /// Three lobs at .1 apart keep the thrower busy for .3 seconds. The angler adds a rest of 1
    /// second, hence 1.3 as its soonest.
    /// </summary>
    [Theory]
    [InlineData(false, .3, .36)]
    [InlineData(true, 1.3, 3.38)]
    public void Lobs_leave_one_after_another_and_the_angler_rests_after_them(bool angler, float soonest, float latest)
    {
        var lobber = Tame<AOverWallLobber>(angler ? Anglerfish.Template : Toadstool.Template);
        lobber.BulletFireDelay = .1f;
        Set(lobber, Stats.BulletCount, 3);
        var lobs = Reports(lobber);
        lobber.Shoot_BasicAttack(Player, false);
        // Copied into a list of their own at once, so that the comparison does not depend on
        // markers that go away as the lobs land.
        var spots = lobber.Enemy_attackPoints.ConvertAll(marker => marker.b_position);
        Arena.Until(() =>
        {
            // Cleared at every poll, so that the weapon's ordinary reload does not hide how long
            // the volley and the rest take.
            lobber.Shoot_basicReload = null;
            return lobs.Count > 0 && lobber.Shoot_canShoot;
        });

        // For a lob the reported Direction is the spot where it lands, not a heading.
        Assert.Equal(spots, lobs.Select(lob => lob.Direction));
        AssertNear([0, .1f, .2f], lobs.Select(lob => lob.Time - lobs[0].Time), .04f);
        Assert.InRange(Time.Now - lobs[0].Time, soonest - .01f, latest);
    }

    [Fact]
    public void A_shot_that_is_no_lob_is_reported_and_stopping_takes_the_markers_back()
    {
        // The gun is loaded with a bullet that is no lob. The marker laid for it is still there
        // after 3 seconds, and it is StopAI that removes it and lets the unit shoot again.
        var draft = Draft(new OverWallShootingUnit { HitHighlight = ShotKit.Marker }).Weapon(WeaponKit.Gun(ShotKit.Orb));
        var lobber = Tame<OverWallShootingUnit>(draft.Build());
        lobber.Shoot_BasicAttack(Player, false);
        Arena.Game.ExpectReport(AOverWallLobber.WrongBullet);
        Arena.Wait(3);

        Assert.Single(InPlay<BulletHighlightComponent>());
        lobber.StopAI();
        Assert.Empty(InPlay<BulletHighlightComponent>());
        Assert.True(lobber.Shoot_canShoot);
    }

    [Fact]
    public void The_mole_digs_out_of_reach_and_a_stop_brings_it_up_able_to_throw()
    {
        var mole = Tame<BomberMoleUnit>(Sapper.Template);
        var lobs = Reports(mole);
        var hole = mole.position;
        // Even an empty path makes the mole dig. While it is under, it cannot be attacked and its
        // health bar is scaled to nothing.
        mole.Walk_MoveByPath(new List<Vector2>());
        Arena.Until(() => !mole.canBeAttacked);
        Assert.Equal(Vector3.Zero, mole.hpbarCtrl!.SceneObject.LocalScale);
        Assert.True(mole.Shoot_playingClip);

        // Waits until it has really moved, so that the stop catches it in mid-journey and not at
        // its hole.
        Arena.Until(() => mole.position != hole);
        mole.StopAI();
        Assert.True(mole.canBeAttacked);
        Assert.Equal(Vector3.One, mole.hpbarCtrl.SceneObject.LocalScale);
        Assert.Empty(lobs);

        Arena.Until(() => mole.Shoot_canShoot);
        mole.Shoot_BasicAttack(Player, false);
        Arena.Until(() => lobs.Count == 1, 2);
    }

    [Fact]
    public void A_mole_killed_under_ground_comes_back_in_plain_sight()
    {
        var mole = Arena.Spawn<BomberMoleUnit>(Sapper.Template);
        // Noted before the dig, because the shadow has to return to its own scale and not simply
        // to one.
        var shadow = mole.shadowSprite!.SceneObject.LocalScale;
        mole.Walk_MoveByPath(new List<Vector2>());
        Arena.Until(() => !mole.canBeAttacked);
        Reincarnate(mole);

        Assert.True(mole.canBeAttacked);
        Assert.Equal(Vector3.One, mole.hpbarCtrl!.SceneObject.LocalScale);
        Assert.Equal(shadow, mole.shadowSprite.SceneObject.LocalScale);
    }
}
