namespace Brindlewick.Battle.Skills;

/// <summary>Armours the hero inside a ring of fire that spreads, burns and draws back in.</summary>
public sealed class FlameShield_ESkill : ABuffTalent
{
    public AudioClipList? sheildSfx;

    /// <summary>In armour points.</summary>
    public TalentSkillParam ArmorBoost = new();

    /// <summary>Damage of a tick, as a factor of the hero's skill power.</summary>
    public TalentSkillParam DamageMult = new();

    /// <summary>In cells.</summary>
    public TalentSkillParam Radius = new();

    /// <summary>Seconds between ticks; above 0.</summary>
    public float attackFrequency;

    /// <summary>Seconds in which the ring spreads, and in which it draws back.</summary>
    public float flamesSpredingTime;

    /// <summary>Carries a <see cref="FlameController"/>.</summary>
    public SceneObject flameCircle = null!;

    bool levelIsCleared;

    public override void Init(PlayerUnit owner) => owner.StartRoutine(ShieldRoutine(owner));

    void LevelIsCleared(GameEvents.Map.LevelCleared e) => levelIsCleared = true;

    IEnumerator ShieldRoutine(PlayerUnit owner)
    {
        levelIsCleared = false;
        sheildSfx?.playRandomClip();
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(LevelIsCleared);

        float duration = ValueOf(ActiveTime);
        float armour = ValueOf(ArmorBoost);
        float damage = Powered(owner, DamageMult);
        float radius = ValueOf(Radius);
        var tick = Battlefield.Wait(attackFrequency);
        owner.stats.AddStat(Stats.Armor, armour);
        var ring = SpawnCircle(duration, radius, owner);

        for (float time = 0; time < flamesSpredingTime; time += attackFrequency)
        {
            Damagger(damage, Maths.Lerp(0, radius, time / flamesSpredingTime), owner);
            yield return tick;
        }

        levelIsCleared |= !HasEnemies(owner);
        for (float time = 0; time < duration - 2 * flamesSpredingTime && !levelIsCleared; time += attackFrequency)
        {
            Damagger(damage, radius, owner);
            yield return tick;
        }

        for (float time = 0; time < flamesSpredingTime; time += attackFrequency)
        {
            Damagger(damage, Maths.Lerp(radius, 0, time / flamesSpredingTime), owner);
            yield return tick;
        }

        ring.Dismiss();
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(LevelIsCleared);
        owner.stats.AddStat(Stats.Armor, -armour);
    }

    static void Damagger(float damage, float radius, PlayerUnit owner) => Blast(owner, owner.position, radius, damage, DamageType.Fire);

    FlameController SpawnCircle(float duration, float radius, PlayerUnit owner)
    {
        var ring = Battlefield.Pool.GetOrCreateObject<FlameController>(flameCircle);
        ring.InitFlameCircle(duration, flamesSpredingTime, radius, owner);
        return ring;
    }
}
