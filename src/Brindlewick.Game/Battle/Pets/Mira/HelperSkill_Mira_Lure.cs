/*
 * Turns one enemy soldier to the pet's team for a time, then back to the team it came from. The
 * cast routine waits for the animation's fire signal, picks a target, rolls the chance and starts
 * a second routine on that target. That routine runs apart from the cast, so the cooldown is
 * reported without waiting for the lure to end, and also when the roll fails.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>By chance, one enemy fights on the pet's side for a while.</summary>
public sealed class HelperSkill_Mira_Lure : AHelperSkill
{
    const float HighlightHeight = .05f;
    const float ShrinkTime = .25f;

    /// <summary>Enemies that must be in the room, more than this, to lure one.</summary>
    const int FewestEnemies = 2;

    public SceneObject lureVfx_mira = null!;
    public SceneObject luredMobHighlightVfx = null!;
    public Sprite? lureTransformIcon;
    public AudioClipList? lureSfx;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>In percent.</summary>
    public HelperSkillParam skillChance = new();

    /// <summary>Seconds that a lured enemy fights on the pet's side.</summary>
    public HelperSkillParam lureTime = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool ChangesSides => true;

    public override bool CanUseSkill(ABattleHelperUnit helper) => Units.getUnitsCount(helper.enemyTeam) > FewestEnemies;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.Helper_StartSkillAnim(Mira_BattleHelper.Moves.Lure, hookOnFire: true);
        Mira_BattleHelper.CastEffect(helper, lureVfx_mira);
        yield return helper.Helper_WaitFire;

        // Without a target no roll is made. With a chance of 30, a roll of 30 or less lures.
        if (SelectTraget(helper) is { } target && Rng.Range(0, 100f) <= Value(skillChance))
            target.StartRoutine(TransformRoutine(helper, target));

        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator TransformRoutine(ABattleHelperUnit helper, AUnit target)
    {
        // Only a Soldier can be lured; with another kind of unit the cast has no effect, yet its
        // cooldown still runs.
        if (target is not Soldier soldier)
            yield break;

        var time = Value(lureTime);
        // Read before the swap, as it is the only record of the side to return to.
        var startTeam = soldier.currentTeam;
        var bar = soldier.hpbarCtrl;
        bar?.SetIconImage(lureTransformIcon);
        bar?.SetIconFill(0);
        bar?.SetIconState(true);

        SwapSides(soldier, helper.currentTeam);
        var highlight = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(luredMobHighlightVfx);
        highlight.position = soldier.position with { Y = HighlightHeight };
        highlight.SceneObject.LocalScale = Vector3.One;
        highlight.ResetParticles();
        // Shrinks by itself once the lure time is over, so only an early death needs ForceDestroy.
        highlight.InitScale(time, ShrinkTime, Vector3.Zero, EaseType.linear);
        lureSfx?.playRandomClip();

        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            if (!soldier.isAlive)
            {
                highlight.ForceDestroy();
                break;
            }

            // The icon drains: 2 s into a lure of 8 s it is at 0.75.
            bar?.SetIconFill(1 - elapsed / time);
            highlight.position = soldier.position with { Y = HighlightHeight };
            yield return null;
        }

        bar?.SetIconState(false);
        // A soldier that died meanwhile is not swapped back, which would start its AI again.
        if (soldier.isAlive)
            SwapSides(soldier, startTeam);
    }

    /// <summary>
    /// The AI is stopped around the change, so it starts afresh with the new team already set.
    /// </summary>
    static void SwapSides(Soldier soldier, Team team)
    {
        soldier.StopAI();
        soldier.SetNewTeam(team);
        soldier.StartAI();
    }
}
