using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Skills for monsters to carry.</summary>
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
    }.Carried("Stench", Icons.Wind.With(Icons.Venom)));

    /// <summary>Slows a hero who comes near.</summary>
    public static EnemySlowDownSkill Mire => Assets.Once(() =>
        new EnemySlowDownSkill { slowRadius = AuraRadius, slowMultiplier = .65f }
            .Carried("Mire", SkillGlyphs.Snail.With(Icons.Down)));

    /// <summary>Its shots slow.</summary>
    public static EnemySlowDownBulletSkill Tangle => Assets.Once(() =>
        new EnemySlowDownBulletSkill { slowMultiplier = .6f, slowDownTime = 1.2f }
            .Carried("Tangle", SkillGlyphs.EnemyShot.With(Icons.Boot)));

    /// <summary>Its blows slow.</summary>
    public static EnemySlowDownOnHitSkill Hobble => Assets.Once(() =>
        new EnemySlowDownOnHitSkill { slowMultiplier = .6f, slowDownTime = 1 }
            .Carried("Hobble", Icons.Hammer.With(Icons.Boot)));

    /// <summary>For a slowing puddle's <c>auraSkill</c>.</summary>
    public static EnemySlowDownStaticBulletSkill Tar => Assets.Once(() => new EnemySlowDownStaticBulletSkill
    {
        slowRadius = 1.3f,
        slowMultiplier = .55f,
        slowdownVFX = EffectKit.Of("Stuck in tar", root => Fx.Bubbles(root, Magic, .5)),
    }.Carried("Tar", Icons.Drop.Recolour(Wash.Cyan, Wash.Purple).With(Icons.Boot)));

    /// <summary>Gives a monster <see cref="Stench"/> or <see cref="Mire"/>, with a field on the floor that shows its reach.</summary>
    public static UnitDraft<T> Aura<T>(this UnitDraft<T> draft, ASkill skill, int colour)
        where T : AUnit => draft.Skills(skill).With((_, root) => Fx.Aura(root, AuraRadius, colour));

    static T Carried<T>(this T skill, string name, Icon glyph)
        where T : ASkill => skill.Called(name, $"MONSTER_{name}").Pictured(glyph, Blood);
}
