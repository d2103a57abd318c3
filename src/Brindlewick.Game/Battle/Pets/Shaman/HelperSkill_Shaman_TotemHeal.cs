namespace Brindlewick.Battle.Pets;

/// <summary>A totem by the hero that heals him while he stands near it, up to a share of his health.</summary>
public sealed class HelperSkill_Shaman_TotemHeal : AShamanTotemSkill
{
    public const string skill_id = "heal_totem_skill";

    public SceneObject? healVfx;
    public AudioClipList? totemHealSfx;

    /// <summary>Health per tick, as a factor of the pet's skill power.</summary>
    public HelperSkillParam healPower = new();

    /// <summary>Seconds between two ticks.</summary>
    public HelperSkillParam healDelay = new();

    /// <summary>The most that one totem hands out, as a share of the hero's health.</summary>
    public HelperSkillParam healMaxRestore = new();

    protected override IEnumerator Logic(Shaman_BattleHelper helper, ShamanTotem totem) => HealRoutine(helper, totem);

    IEnumerator HealRoutine(Shaman_BattleHelper helper, ShamanTotem totem)
    {
        totemHealSfx?.playRandomClip();
        var reach = Value(totemActiveRadius);
        var hero = helper.player;
        var cap = hero.stats.GetStatLimit(Stats.Health) * Value(healMaxRestore);
        var amount = Math.Min(Power(helper, healPower), cap);
        var (delay, duration) = (Value(healDelay), Value(totemLiveTime));

        // What is handed out counts, not what the hero could take: a hale hero still uses the totem up.
        for (float t = 0, given = 0; t < duration && given < cap; t += delay)
        {
            if (hero != null && Vector3.DistanceSquared(totem.position, hero.position) < reach * reach)
            {
                hero.Heal(amount);
                given += amount;
                ShowAt(healVfx, hero);
            }

            yield return UtilsManager.yields.WaitFor(delay);
        }
    }
}
