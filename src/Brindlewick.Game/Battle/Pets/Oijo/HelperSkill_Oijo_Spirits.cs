/*
 * Splits a cast between two coroutines. SkillAttackRoutine shows the cast effect, starts the
 * animation and, at its fire moment, starts SpiritSpawner on the pet without waiting for it. The
 * spawner then places one bomb a frame while the first routine waits for the reload and reports
 * the cooldown, so that report does not depend on the last bomb being out.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>Ghost bombs on random free cells of the room; no cell takes two until each has taken one.</summary>
public sealed class HelperSkill_Oijo_Spirits : AHelperSkill
{
    const float CastStay = 1.5f;
    const float CastShrink = .25f;
    const float GrowTime = .25f;

    public SceneObject spirit_castVfx = null!;
    public SceneObject spirit_bullet = null!;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A spirit's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam spiritDamage = new();

    /// <summary>Spirits of a cast; a fraction counts as one more.</summary>
    public HelperSkillParam spiritCount = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        var cast = UtilsManager.objects.GetOrCreateObject(spirit_castVfx).Get<DelayedObjectDestroyer>()
            ?? throw new MissingComponentException("VFX is not a vfx");
        cast.position = helper.position;
        // The shrink below ends at zero scale, so an effect reused from the pool must be brought
        // back to full size first.
        cast.SceneObject.LocalScale = Vector3.One;
        cast.ResetParticles();
        cast.InitScale(CastStay, CastShrink, Vector3.Zero, EaseType.easeIn_x2);

        helper.Helper_StartSkillAnim(Oijo_BattleHelper.Moves.Spirits, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        helper.StartRoutine(SpiritSpawner(helper));
        yield return helper.Helper_WaitReload;

        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator SpiritSpawner(ABattleHelperUnit helper)
    {
        // Read once, before the loop, so all bombs of a cast share one damage value even if the
        // pet's power changes meanwhile.
        var damage = Power(helper, spiritDamage);
        var count = Value(spiritCount);
        var room = GameCore.battle.map.CurrentMap;
        var cells = room.GetFreeCells();
        // The count stays a float: 2.5 lets i = 0, 1 and 2 through, which makes three bombs, and 0
        // makes none.
        for (var i = 0f; i < count; i++)
        {
            var spirit = UtilsManager.objects.GetOrCreateObject(spirit_bullet).Get<GhostBulletBombComponent>()
                ?? throw new MissingComponentException("Bullet is not a bullet");
            // Stays the target when the room has no free cell, so the bomb still appears, at grid
            // cell (0, 0).
            var cell = Vector2.Zero;
            if (cells.Count > 0)
            {
                var index = Rng.Range(0, cells.Count);
                cell = cells[index];
                cells.RemoveAt(index);
            }

            var at = room.MapGridToWorldCoords(cell);
            spirit.b_position = at;
            spirit.ScaleUp(GrowTime);
            spirit.Init(helper, damage, 1, at, Vector3.Zero, 1);
            yield return null;

            // With three free cells and five bombs, the third empties the list and the fourth
            // draws from a fresh one.
            if (cells.Count == 0)
                cells = room.GetFreeCells();
        }
    }
}
