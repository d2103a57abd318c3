/*
 * Plays a whole room with a chosen hero and a crossbow, and finds the hero's and the weapon's
 * skills by the size of the blows a dummy takes.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using HeroID = Brindlewick.Constants.Characters.ID;

namespace Brindlewick.Game.Tests;

public class GrantedSkillTests
{
    [Theory]
    [InlineData(HeroID.Girl, 45 * 1.1f)]
    [InlineData(HeroID.Dragon, 154)]
    public void A_hero_chosen_in_the_menu_brings_his_own_skill_and_that_of_his_weapon(HeroID id, float ownBlow)
    {
        // Ownership, current hero and weapon are set in the prepare callback, so that the room's
        // hero is built from them.
        using var room = new Sandbox(prepare: () =>
        {
            Heroes.Get(id).Own(1);
            GameCore.db.userData.Progress.CurrentChar = id;
            Sandbox.Wear(Constants.Items.Drop.Weapon_Crossbow);
        });
        var hero = room.Hero;
        hero.stats.Set(Stats.CritChance, 0);
        float plain = hero.stats.GetStatValue(Stats.Damage);
        List<float> blows = [];
        var dummy = room.Toughen(room.Spawn(TutorialUnits.Dummy, 0, 6), 10_000);
        // Losses arrive as negative numbers, hence the sign change.
        dummy.skills.SubscribeOnTakeDamage((_, _, _, _, blow) => blows.Add(-blow));

        room.Steer(Vector2.UnitX);
        room.Wait(3);
        room.Steer(Vector2.Zero);
        hero.LockShoot(false);
        room.Wait(3);

        Assert.Contains(blows, blow => Math.Abs(blow - ownBlow) < .01);
        // Exactly one blow may be 1.8 times the plain damage, although shooting goes on for three
        // seconds.
        Assert.Single(blows, blow => Math.Abs(blow - 1.8f * plain) < .01);
    }
}
