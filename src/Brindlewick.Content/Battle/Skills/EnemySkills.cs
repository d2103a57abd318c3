using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Skills for monsters to carry. Each owner needs a look of its own that warns of them.</summary>
[Roster]
public static class EnemySkills
{
    /// <summary>The reach of <see cref="Stench"/> and <see cref="Mire"/>, in cells.</summary>
    public const float AuraRadius = 2.2f;

    /// <summary>Poisons a hero who comes near.</summary>
    public static EnemyDamageAura Stench => Assets.Once(() => new EnemyDamageAura
    {
        damageRadius = AuraRadius,
        stackData = [new(100, .2f, 2, .8f)],
        poisonSfx = new AudioClipList(Sfx.Poison),
    }.Named("Stench"));

    /// <summary>Slows a hero who comes near.</summary>
    public static EnemySlowDownSkill Mire => Assets.Once(() => new EnemySlowDownSkill { slowRadius = AuraRadius, slowMultiplier = .65f }.Named("Mire"));

    /// <summary>Its shots slow.</summary>
    public static EnemySlowDownBulletSkill Tangle => Assets.Once(() =>
        new EnemySlowDownBulletSkill { slowMultiplier = .6f, slowDownTime = 1.2f }.Named("Tangle"));

    /// <summary>Its blows slow.</summary>
    public static EnemySlowDownOnHitSkill Hobble => Assets.Once(() =>
        new EnemySlowDownOnHitSkill { slowMultiplier = .6f, slowDownTime = 1 }.Named("Hobble"));

    /// <summary>Poisons whoever hits it, from any distance, so it is kept faint.</summary>
    public static PoisonOnTakeDamage Spines => Assets.Once(() =>
        new PoisonOnTakeDamage { damageMultiplier = .05f, ticksCount = 2, tickDelay = 1.2f }.Named("Spines"));

    /// <summary>For a slowing puddle's <c>auraSkill</c>.</summary>
    public static EnemySlowDownStaticBulletSkill Tar => Assets.Once(() => new EnemySlowDownStaticBulletSkill
    {
        slowRadius = 1.3f,
        slowMultiplier = .55f,
        slowdownVFX = EffectKit.Of("Stuck in tar", root => Fx.Bubbles(root, Magic, .5)),
    }.Named("Tar"));

    /// <summary>For a boss to freeze the hero with, through <c>SkillActivate</c>.</summary>
    public static FreezeArrowSkill DeepFreeze => Assets.Once(() => new FreezeArrowSkill
    {
        stackData = [new(100, 1.1f, 40)],
        iceVFX = SkillEffects.IceBlock,
        iceIcon = Icons.Snowflake,
    }.Named("DeepFreeze"));
}
