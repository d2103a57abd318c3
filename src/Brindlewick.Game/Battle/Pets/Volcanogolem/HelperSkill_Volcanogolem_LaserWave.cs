namespace Brindlewick.Battle.Pets;

/// <summary>Three waves, from one hand and then the other, at the pet's target.</summary>
public sealed class HelperSkill_Volcanogolem_LaserWave : AHelperSkill
{
    const float ShotPause = .3f;

    public SceneObject WaveBullet = null!;
    public AudioClipList? WaveSound;
    public bool isPitch;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillColldown = new();

    /// <summary>A wave's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePower = new();

    /// <summary>Shown among the skill's numbers; the cast does not wait for so many.</summary>
    public HelperSkillParam minUnitsToCast = new();

    public int wavesCount = 3;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) => helper.target is { isAlive: true };

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without a target: a started swing would keep the next beam hooked.
        if (helper.target is not { isAlive: true } || helper is not Volcanogolem_BattleHelper golem)
        {
            OnSkillEnd(Value(skillColldown));
            yield break;
        }

        helper.Helper_StartSkillAnim(Volcanogolem_BattleHelper.Moves.LaserWave, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        var damage = Power(helper, damagePower);
        for (var i = 0; i < wavesCount; i++)
        {
            // The target may have died during the wind-up or between two waves.
            if (helper.target is not { isAlive: true } target)
                break;

            if (i == 0)
                helper.Walk_LookAt(target.position);

            var origin = (i % 2 == 1 ? golem.LeftHand : golem.RightHand).Position;
            var direction = (target.position - origin) with { Y = 1 };
            var wave = TakeBullet(WaveBullet);
            WaveSound?.playRandomClip(1, isPitch);
            wave.SceneObject.Position = origin;
            wave.Init(helper, damage, 0, origin, direction, 1);
            helper.skills.OnShoot(target, damage, 0, origin, direction, 1);
            yield return UtilsManager.yields.WaitFor(ShotPause);
        }

        OnSkillEnd(Value(skillColldown));
    }
}
