namespace Brindlewick.Battle.Pets;

/// <summary>A swarm of steering dragonflies, each sent after a different monster while there are enough.</summary>
public sealed class HelperSkill_Troll_Dragonfly : ATrollSkill
{
    const float LaunchHeight = 2;
    const float AfterCast = 3;

    /// <summary>A dragonfly's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damageMult = new();

    /// <summary>Ricochets of each dragonfly; its whole part counts.</summary>
    public HelperSkillParam ricoshets = new();

    /// <summary>Dragonflies of a cast; its whole part counts.</summary>
    public HelperSkillParam dragonsCount = new();

    public SceneObject dragonBullet = null!;

    readonly List<AUnit> candidates = new(12);

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        var troll = Troll(helper);

        // Nothing is begun without a target to face.
        if (SelectTraget(helper) is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        this.helper = helper;
        troll.dragonsCastEffect.SetActive(true);
        troll.Glow(true);
        helper.Helper_StartSkillAnim(Troll_BattleHelper.Moves.Dragonfly, hookOnFire: true);
        helper.Walk_LookAt(target.position);
        yield return helper.Helper_WaitFire;

        BulletsInit(troll.dragonsCastEffect.Position with { Y = LaunchHeight });
        yield return helper.Helper_WaitReload;

        troll.dragonsCastEffect.SetActive(false);
        troll.Glow(false);
        troll.EndCast();
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>Beyond the monsters to go round, the dragonflies fly without a target of their own.</summary>
    void BulletsInit(Vector3 startPos)
    {
        var damage = Power(helper, damageMult);
        Units.getEnemies(helper, candidates);
        for (var i = 0; i < (int)Value(dragonsCount); i++)
        {
            var dragonfly = UtilsManager.objects.GetOrCreateObject(dragonBullet).Get<AutoAimBulletComponent>()
                ?? throw new MissingComponentException("Bullet is not a bullet");
            AUnit? prey = null;
            if (candidates.Count > 0)
            {
                var index = Rng.Range(0, candidates.Count);
                prey = candidates[index];
                candidates.RemoveAt(index);
            }

            dragonfly.SetTarget(prey);
            dragonfly.b_position = startPos;
            dragonfly.Init(helper, damage, 0, startPos, Vector3.Zero, (int)Value(ricoshets));
        }
    }
}
