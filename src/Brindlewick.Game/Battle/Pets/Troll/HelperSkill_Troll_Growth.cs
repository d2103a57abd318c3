/*
 * Runs the cast as a chain of routines: SkillAttackRoutine waits for the wind-up, then for Growth
 * and Jump in turn, and leaves DamaggerAndStun and ScallingDown to run on by themselves while it
 * ends the cast. The routines share helper and the three boost fields, which are set before the
 * first wait. The bonus stats go on at the end of Growth and come off at the end of ScallingDown,
 * so they outlast the cast whenever the big phase is longer than the pause after it.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>The troll grows, leaps onto his target and stuns the monsters about his landing, then stays big and strong for a while.</summary>
public sealed class HelperSkill_Troll_Growth : ATrollSkill
{
    const float GrowTime = 1;
    const float ShrinkTime = 2;
    const float AfterCast = 3;
    const float WaveLife = 2;
    const float StunMarkHeight = 2.5f;

    /// <summary>The landing's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam stunDamageMult = new();

    /// <summary>Seconds of stun.</summary>
    public HelperSkillParam stunLasting = new();

    public HelperSkillParam stunRadius = new();

    /// <summary>Seconds that the troll stays big before he shrinks.</summary>
    public HelperSkillParam growthEffectLasting = new();

    /// <summary>Damage added while big, as a share of his own.</summary>
    public HelperSkillParam dmgMult = new();

    /// <summary>Attack speed added while big, as a share of his own.</summary>
    public HelperSkillParam atcSpeedMult = new();

    /// <summary>Health added while big, as a share of his own.</summary>
    public HelperSkillParam hpMult = new();

    public SceneObject LocalStunVFX = null!;
    public SceneObject StunnedUnitVFX = null!;

    /// <summary>Height of the middle point of the jump's curve.</summary>
    public float jumpHight = 20;

    /// <summary>
    /// Multiplies the scale he has when the fire event comes: from 1.8, a factor of 1.05 makes him
    /// 1.89.
    /// </summary>
    public float helperSizeMult = 1.05f;

    /// <summary>Seconds of the jump.</summary>
    public float jumpLasting = 1;

    /// <summary>
    /// Absolute amounts, not shares; StatsMod adds them and later subtracts them.
    /// </summary>
    public float dmgBoost, atcSpeedBoost, hpBoost;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        var troll = Troll(helper);

        // Nothing is begun without a target to leap at.
        if (SelectTraget(helper) is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        this.helper = helper;
        // Worked out before anything is added, so that the shrinking takes off a fixed amount and
        // not a share of the raised stat. Damage of 200 with a dmgMult of 0.3 gives 60: up to 260,
        // then back to 200.
        dmgBoost = helper.stats.GetStatValue(Stats.Damage) * Value(dmgMult);
        atcSpeedBoost = helper.stats.GetStatValue(Stats.AttackSpeed) * Value(atcSpeedMult);
        hpBoost = helper.stats.GetStatValue(Stats.Health) * Value(hpMult);
        // Clears mapWasChanged as well, so it has to come before the waits during which the room
        // may change.
        WatchRoom();
        helper.Walk_LookAt(target.position);
        troll.Glow(true);
        helper.Helper_StartSkillAnim(Troll_BattleHelper.Moves.Growth, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        var scale = helper.SceneObject.LocalScale;
        yield return helper.StartRoutine(Growth(scale, scale * helperSizeMult, GrowTime));

        troll.Glow(false);
        // A room change during the wind-up or the growth cancels the leap and the stun only; he
        // keeps his size and bonus, and shrinks as usual.
        if (!mapWasChanged)
        {
            // Chosen anew, because the first target may have died or moved during the wind-up and
            // the growth; with none left, he leaps to a free cell.
            var landing = SelectTraget(helper)?.position ?? BUtils.GetAnyFreeCellOnMap();
            yield return helper.StartRoutine(Jump(helper.position, landing, jumpHight, jumpLasting, helper.SceneObject));

            // On the hero, so that the stunned wake even if the troll falls meanwhile.
            helper.player.StartRoutine(DamaggerAndStun());
        }

        // Not waited for, so the cooldown is reported after AfterCast however long he stays big.
        // He shrinks to BaseScale, not to the scale read before the growth.
        helper.StartRoutine(ScallingDown(helper.SceneObject.LocalScale, new Vector3(Troll_BattleHelper.BaseScale), ShrinkTime));
        troll.EndCast();
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator Growth(Vector3 start, Vector3 fin, float lasting)
    {
        for (var elapsed = 0f; elapsed < lasting; elapsed += Time.Delta)
        {
            helper.SceneObject.LocalScale = Maths.Lerp(start, fin, elapsed / lasting);
            yield return null;
        }

        // The bonus starts only once he is fully grown, and before the leap, so it already counts
        // in the jump.
        StatsMod(true);
        helper.SceneObject.LocalScale = fin;
    }

    void StatsMod(bool increase)
    {
        var sign = increase ? 1 : -1;
        helper.stats.AddStat(Stats.Damage, sign * dmgBoost);
        helper.stats.AddStat(Stats.AttackSpeed, sign * atcSpeedBoost);
        helper.stats.AddStat(Stats.Health, sign * hpBoost);
    }

    IEnumerator Jump(Vector3 startPos, Vector3 finPos, float hight, float lasting, SceneObject obj)
    {
        helper.Walk_LookAt(finPos);
        var mid = ((startPos + finPos) / 2) with { Y = hight };
        var landing = false;
        // The growth's fire event has already been waited for; without fresh triggers the wait
        // below would not be for the jump's own event.
        helper.Helper_ResetFireTriggers(true);
        helper.Helper_StartSkillAnim(Troll_BattleHelper.Moves.Jump, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        helper.Helper_ResetFireTriggers(true);
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            // Tested before the division, so a jump of zero seconds simply puts him at the end
            // point. Setting finPos here also removes the gap left by the last frame's step.
            if (elapsed >= lasting)
            {
                obj.Position = finPos;
                yield break;
            }

            var t = elapsed / lasting;
            obj.Position = BUtils.BezierPoint(startPos, mid, finPos, t);
            // Starts the landing move once, about 0.35 seconds before the ground in a jump of 1
            // second. Nothing waits for its fire event; EndCast drops the hook afterwards.
            if (t > .65f && !landing)
            {
                landing = true;
                helper.Helper_StartSkillAnim(Troll_BattleHelper.Moves.Landing, hookOnFire: true);
            }

            yield return null;
        }
    }

    IEnumerator DamaggerAndStun()
    {
        var troll = helper;
        InstantiateEffect(troll.position, WaveLife, LocalStunVFX);
        var damage = Power(troll, stunDamageMult);
        // Read once, so that the marks and the wait before waking share the same length.
        var lasting = Value(stunLasting);
        var listed = Units.getEnemiesInRange(troll, Value(stunRadius), troll.position);
        var marks = new List<DelayedObjectDestroyer>();
        foreach (var enemy in listed)
        {
            if (!enemy.isAlive)
                continue;

            enemy.TakeDamage(troll, damage, DamageType.Default, DmgSource.ByAbility, false);
            // Bosses, and enemies that are not a Soldier, take the damage but keep acting.
            if (enemy.type == UnitType.Boss || enemy is not Soldier soldier)
                continue;

            soldier.StopAI();
            var mark = UtilsManager.objects.GetOrCreateObject(StunnedUnitVFX).Get<DelayedObjectDestroyer>()
                ?? throw new MissingComponentException("VFX is not a vfx");
            mark.position = soldier.position with { Y = StunMarkHeight };
            mark.InitDefault(lasting);
            mark.ResetParticles();
            soldier.StartRoutine(BUtils.c_FollowTargetPos(soldier, mark.SceneObject, soldier.SceneObject, StunMarkHeight, lasting));
            helper.player.StartRoutine(BUtils.c_OnDieStore(soldier, mark.SceneObject));
            marks.Add(mark);
        }

        yield return UtilsManager.yields.WaitFor(lasting);

        marks.ForEach(mark => mark.StopParticles());
        foreach (var enemy in listed)
        {
            // Repeats the test used for stunning, so that StartAI answers the earlier StopAI; the
            // dead are left alone.
            if (enemy.isAlive && enemy.type != UnitType.Boss && enemy is Soldier soldier)
                soldier.StartAI();
        }
    }

    IEnumerator ScallingDown(Vector3 start, Vector3 fin, float lasting)
    {
        // Ends the watch begun in SkillAttackRoutine; the room matters only up to the decision to
        // leap, and the shrinking goes on through a room change.
        StopWatchingRoom();
        yield return UtilsManager.yields.WaitFor(Value(growthEffectLasting));

        for (var elapsed = 0f; elapsed < lasting; elapsed += Time.Delta)
        {
            helper.SceneObject.LocalScale = Maths.Lerp(start, fin, elapsed / lasting);
            yield return null;
        }

        helper.SceneObject.LocalScale = fin;
        // Must follow the same cast's StatsMod(true). The bonus therefore lasts through the leap,
        // growthEffectLasting and the 2 seconds of shrinking.
        StatsMod(false);
    }
}
