namespace Brindlewick.Battle.Skills;

/// <summary>A talent that changes the hero for a while, and cools down for as long.</summary>
public abstract class ABuffTalent : AEpicSkill
{
    const float GlowHeight = 1;

    /// <summary>In seconds.</summary>
    public TalentSkillParam ActiveTime = new();

    public override float CooldownTime => ValueOf(ActiveTime);

    /// <summary>Holds the bonuses, with an effect hovering over the hero, until the time is up or he dies.</summary>
    protected IEnumerator Boost(PlayerUnit owner, SceneObject effect, params (Stats Stat, float Amount)[] bonuses)
    {
        var glow = Battlefield.Pool.GetOrCreateObject(effect);
        float duration = ValueOf(ActiveTime);
        foreach (var (stat, amount) in bonuses)
            owner.stats.AddStat(stat, amount);

        for (float time = 0; time < duration && owner.isAlive; time += Time.Delta)
        {
            glow.Position = owner.position with { Y = GlowHeight };
            yield return null;
        }

        foreach (var (stat, amount) in bonuses)
            owner.stats.AddStat(stat, -amount);

        Battlefield.Pool.Store(glow);
    }
}
