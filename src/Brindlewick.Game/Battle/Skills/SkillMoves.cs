namespace Brindlewick.Battle.Skills;

/// <summary>Small steps that many skills share.</summary>
public static class SkillMoves
{
    /// <summary>How far above the floor a skill shows what lies at a unit's feet.</summary>
    public const float FootHeight = 0.05f;

    const float ShrinkTime = 0.25f;

    /// <summary>True that many times in a hundred.</summary>
    public static bool Roll(float percent) => Rng.Range(0f, 100f) <= percent;

    public static Vector3 Feet(AUnit unit) => unit.position.AddCoords(y: FootHeight);

    /// <summary>Fires one more shot from the owner's weapon. The shot hook is not raised, so the shot is not repeated.</summary>
    public static ABullet? Fire(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets = 1) =>
        owner is AShootingUnit { weaponComponent: { } weapon } ? weapon.FireAt(target, damage, index, start, direction, ricochets) : null;

    /// <summary>An even fan about the owner's facing, of that full opening in degrees; a single shot flies straight.</summary>
    public static void FireFan(AUnit owner, AUnit? target, float damage, int index, Vector3 start, int count, float opening)
    {
        for (int i = 0; i < count; i++)
        {
            float turn = count == 1 ? 0 : opening / (count - 1) * i - opening / 2;
            Fire(owner, target, damage, index, start, owner.SceneObject.Forward.RotateDir(y: turn));
        }
    }

    /// <summary>
    /// Deals a share of the health that the owner lost to his attacker, and gives him as much back. The damage-taken hook
    /// runs before the check for death, so what is left after the overkill saves him.
    /// </summary>
    public static void Avenge(AUnit owner, AUnit attacker, float share, float healthChange, float originalDamage)
    {
        float reflected = share * -healthChange;
        attacker.TakeDamage(owner, reflected, DamageType.Default, DmgSource.BySkills);

        float overkill = owner.isAlive ? 0 : MathF.Abs(originalDamage - healthChange);
        if (reflected > overkill)
            owner.stats.AddStat(Stats.Health, reflected - overkill);
    }

    /// <summary>Hangs the skill's trail on a shot of the hero.</summary>
    public static void AddTrail(ASkill skill, ABullet bullet, SceneObject? trail)
    {
        if (bullet is PlayerBulletComponent && trail != null)
            bullet.particlesTrailsEffects.TryAdd(skill, trail);
    }

    /// <summary>Shows an effect at a unit's feet for some seconds, after which it shrinks away. Nothing without a template.</summary>
    public static DelayedObjectDestroyer? ShowAtFeet(SceneObject? template, AUnit unit, float seconds, SceneObject? parent = null)
    {
        if (template == null)
            return null;

        var effect = Battlefield.Pool.GetOrCreateObject<DelayedObjectDestroyer>(template, parent);
        effect.position = Feet(unit);
        effect.InitScale(seconds, ShrinkTime, Vector3.Zero, EaseType.linear);
        return effect;
    }

    /// <summary>Shows a status icon on the unit's health bar, with its timer at 0.</summary>
    public static void ShowStatus(AUnit unit, Sprite? icon)
    {
        unit.hpbarCtrl?.SetIconImage(icon);
        unit.hpbarCtrl?.SetIconFill(0);
        unit.hpbarCtrl?.SetIconState(true);
    }
}
