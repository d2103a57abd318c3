/*
 * Carries out the attack that the idle state decided on a tick earlier, so it checks the target
 * again before it acts. It answers Attack while a clip plays or once something has started, and
 * Idle otherwise.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>Casts a support skill, else an attack skill, else the basic attack, and never interrupts one.</summary>
public sealed class BattleHelper_Attack_Params : AAIState
{
    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (avatar.Shoot_playingClip)
            return AIState.Attack;

        if (data.target == null || !data.target.isAlive || data.target.currentTeam == avatar.currentTeam)
        {
            data.target = null;
            return AIState.Idle;
        }

        if (avatar is not ABattleHelperUnit pet)
        {
            avatar.StopAI();
            return AIState.Idle;
        }

        // Each of these checks also stores its pick in Helper_CurrentSkillLink, which the cast
        // then uses, so a cast must directly follow its own check.
        if (pet.Helper_HasSupportSkill())
        {
            pet.Helper_SkillSupport();
        }
        else if (pet.Helper_HasAttackSkill())
        {
            pet.Helper_SkillAttack();
        }
        else if (pet.Shoot_canShoot)
        {
            pet.Walk_StopMovement(true);
            pet.Shoot_BasicAttack(data.target, true);
        }
        else
        {
            return AIState.Idle;
        }

        return AIState.Attack;
    }
}
