namespace Brindlewick.Battle.Pets;

/// <summary>A totem by the hero that refills his energy while he stands near it, up to a share of his bar.</summary>
public sealed class HelperSkill_Shaman_TotemMana : AShamanTotemSkill
{
    public const string skill_id = "mana_totem_skill";

    public SceneObject? manaVfx;
    public AudioClipList? totemManaSfx;

    /// <summary>Energy per tick and per skill level; the bar gains its whole part.</summary>
    public HelperSkillParam manaPower = new();

    /// <summary>Seconds between two ticks.</summary>
    public HelperSkillParam manaDelay = new();

    /// <summary>The most that one totem hands out, as a share of the hero's bar.</summary>
    public HelperSkillParam manaMaxRestore = new();

    protected override IEnumerator Logic(Shaman_BattleHelper helper, ShamanTotem totem) => HealRoutine(helper, totem);

    IEnumerator HealRoutine(Shaman_BattleHelper helper, ShamanTotem totem)
    {
        totemManaSfx?.playRandomClip();
        var reach = Value(totemActiveRadius);
        var hero = helper.player;
        var cap = hero.MaxEnergyLevel * Value(manaMaxRestore);
        var amount = Math.Min(Value(manaPower) * SkillLevel, cap);
        var (delay, duration) = (Value(manaDelay), Value(totemLiveTime));
        for (float t = 0, given = 0; t < duration && given < cap; t += delay)
        {
            if (hero != null && Vector3.DistanceSquared(totem.position, hero.position) < reach * reach)
            {
                hero.Energy = hero.EnergyLevel + (int)amount;
                hero.HealMana(amount);
                given += amount;
                ShowAt(manaVfx, hero);
            }

            yield return UtilsManager.yields.WaitFor(delay);
        }
    }
}
