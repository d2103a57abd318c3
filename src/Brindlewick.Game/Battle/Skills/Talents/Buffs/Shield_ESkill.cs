namespace Brindlewick.Battle.Skills;

/// <summary>Armours the hero and heals him in beats.</summary>
public sealed class Shield_ESkill : ABuffTalent
{
    public AudioClipList? sheildSfx;
    public SceneObject sheildPrefab = null!;

    /// <summary>In armour points.</summary>
    public TalentSkillParam ArmorBoost = new();

    /// <summary>The number of heals; above 0.</summary>
    public TalentSkillParam HealTicks = new();

    /// <summary>The share of the hero's full health that all the heals restore.</summary>
    public TalentSkillParam HealRestore = new();

    /// <summary>The skill power at which <see cref="HealRestore"/> holds as written; above 0.</summary>
    public TalentSkillParam SpellPowerDivider = new();

    public override void Init(PlayerUnit owner) => owner.StartRoutine(ShieldRoutine(owner));

    IEnumerator ShieldRoutine(PlayerUnit owner)
    {
        var shield = Battlefield.Pool.GetOrCreateObject(sheildPrefab);
        sheildSfx?.playRandomClip();
        float duration = ValueOf(ActiveTime);
        float ticks = ValueOf(HealTicks);
        float armour = ValueOf(ArmorBoost);
        float heal = Powered(owner, HealRestore) / ValueOf(SpellPowerDivider) * owner.stats.GetStatLimit(Stats.Health) / ticks;
        float tickLength = duration / ticks;
        owner.stats.AddStat(Stats.Armor, armour);

        for (float time = 0, sinceHeal = 0; time < duration; time += Time.Delta)
        {
            shield.Position = owner.position;
            yield return null;

            sinceHeal += Time.Delta;
            if (sinceHeal <= tickLength)
                continue;

            sinceHeal -= tickLength;
            owner.Heal(heal, true);
        }

        owner.stats.AddStat(Stats.Armor, -armour);
        Battlefield.Pool.Store(shield);
    }
}
