/*
 * Fires weapons in a small arena and reads the outcome from the scene: where the shots of a star
 * point, whom a blow's splash reaches, and when a melee hero strikes.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class WeaponTests : ArenaTest
{
    /// <summary>
    /// With two rays and the owner turned to 90, the static star stays at 0 and 180 and the dynamic
    /// one turns along to 90 and 270. The rotating one fires three pairs, each 15 degrees further
    /// round than the last.
    /// </summary>
    [Theory]
    [InlineData(typeof(StaticStarWeaponComponent), new[] { 0, 180 })]
    [InlineData(typeof(DynamicStarWeaponComponent), new[] { 90, 270 })]
    [InlineData(typeof(RotationStarWeaponComponent), new[] { 0, 15, 30, 180, 195, 210 })]
    public void A_star_lies_in_the_room_turns_with_its_owner_or_turns_by_itself(Type kind, int[] headings)
    {
        var star = WeaponKit.Star(ShotKit.Orb, 2, kind: (AStarWeapon)Activator.CreateInstance(kind)!);
        var gunner = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Weapon(star).Build(), 0, 8);
        gunner.rotation = Quaternion.Euler(0, 90, 0);

        gunner.weaponComponent.FireAt(null, 1, 0, default, default, 1);
        // The rotating star's shots don't come all at once, so the test waits up to a second for
        // the full number before it compares headings.
        Arena.Until(() => Scenes.FindAll<ABullet>().Count == headings.Length, 1);

        Assert.Equal(headings, Scenes.FindAll<ABullet>().Select(shot => Maths.RoundToInt(shot.SceneObject.EulerAngles.Y) % 360).Order());
    }

    [Fact]
    public void A_blows_splash_takes_its_share_of_the_damage_stat_from_those_near_the_target()
    {
        var fist = WeaponKit.Of(new FistWeaponComponent { splashMultiplier = 0.5f });
        var boxer = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Weapon(fist).Build(), 0, 8);
        Set(boxer, Stats.SplashRadius, 2);
        AUnit[] around = [Ally(0, 7), Ally(1.5f, 7), Ally(4, 7), Enemy(-1.5f, 7)];

        boxer.weaponComponent.FireAt(around[0], 300, 0, default, default, 0);

        // The target takes the blow of 300 alone. The ally 1.5 from it is within the radius of 2
        // and loses 50, half of the Damage stat of 100 and not half of the blow. The ally 4 away
        // is out of reach, and the boxer's own side is spared.
        Assert.Equal([300, 50, 0, 0], around.Select(Lost));
    }

    [Fact]
    public void A_hero_with_the_melee_brain_attacks_only_what_comes_within_its_range()
    {
        // The brain is swapped while the AI is stopped, then the AI starts again with the new one.
        Player.StopAI();
        Player.brain = new MeleeControlledUnit();
        Player.StartAI();
        Player.LockShoot(false);
        var enemy = Enemy(0, 4);

        Arena.Wait(2);
        Assert.Equal((null, 0), (Player.target, Lost(enemy)));

        enemy.position = Arena.At(0, 2.5f);
        Arena.Until(() => Lost(enemy) > 0);
    }
}
