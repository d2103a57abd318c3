/*
 * Fires one volley per use: waits for the animation's fire moment, lists the enemies once, then
 * sends a rocket at a random one every ShotPause seconds. The golem supplies the shoulder points
 * and the homing passive, which changes both rocket object and damage. Each way out reports the
 * cooldown through OnSkillEnd.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>Lobbed rockets, from one shoulder and then the other, each at an enemy of its own.</summary>
public sealed class HelperSkill_Volcanogolem_Rockets : AHelperSkill
{
    const float ShotPause = .3f;

    public SceneObject RocketBullet = null!;
    public SceneObject HomingRocketBullet = null!;
    public int rocketsCount = 4;
    public AudioClipList? RocketSound;
    public bool isPitch;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A rocket's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePower = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        if (helper is not Volcanogolem_BattleHelper golem)
        {
            // Ends the skill even for another kind of pet, so the caller still gets its cooldown.
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Helper_StartSkillAnim(Volcanogolem_BattleHelper.Moves.Rockets, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        var power = helper.stats.GetStatValue(Stats.SkillsPower);
        tempUnitsList = Units.getEnemies(helper, tempUnitsList);
        // Null unless the pet has more than 4 stars, as the slot is 4.
        var homing = golem.Passive<HelperSkill_Volcanogolem_HomingRockets>(Volcanogolem_BattleHelper.HomingRocketsSlot);
        // Targets leave the list as they are drawn, so 4 rockets against 3 enemies fire only 3:
        // right, left, right.
        for (var i = 0; i < rocketsCount && tempUnitsList.Count > 0; i++)
        {
            var origin = (i % 2 == 1 ? golem.LeftRocket : golem.RightRocket).Position;
            var target = tempUnitsList.exRandomItemAndRemove();
            var damage = power * Value(damagePower) * (homing?.Boost ?? 1);
            var rocket = TakeBullet(homing != null ? HomingRocketBullet : RocketBullet);
            RocketSound?.playRandomClip(1, isPitch);
            rocket.SceneObject.Position = origin;
            // Set ahead of Init, which launches the shot.
            rocket.target_unit = target;
            rocket.Init(helper, damage, 0, origin, target.position, 1);
            helper.skills.OnShoot(target, damage, 0, origin, target.position, 1);
            // Also runs after the last rocket, delaying OnSkillEnd by .3 seconds.
            yield return UtilsManager.yields.WaitFor(ShotPause);
        }

        OnSkillEnd(Value(skillCooldown));
    }
}
