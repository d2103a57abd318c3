namespace Brindlewick.Devkit;

/// <summary>Keeps the hero alive, and lends him force once a room's enemies have had time to show what they can do.</summary>
sealed class Guardian
{
    const float ExtraHealth = 1_000_000;

    /// <summary>Seconds of a room that are fought with the hero's own force.</summary>
    const float FairFight = 25;

    /// <summary>Seconds in which his damage doubles after that.</summary>
    const float DoublingTime = 5;

    const int MostDoublings = 10;

    RoomRecord? watched;
    int doublings;
    float lent;

    public void Watch(PlayerUnit hero, RoomRecord? room)
    {
        if (hero.stats.GetStatLimit(Stats.Health) < ExtraHealth / 2)
            hero.stats.AddStatLimiter(Stats.Health, ExtraHealth);

        if (hero.isAlive)
            hero.stats.AddStat(Stats.Health, hero.stats.GetStatLimit(Stats.Health) - hero.stats.GetStatValue(Stats.Health));

        if (!ReferenceEquals(room, watched))
        {
            Lend(hero, -lent);
            (watched, doublings) = (room, 0);
        }

        if (room?.Seconds > FairFight + doublings * DoublingTime && doublings < MostDoublings)
        {
            Lend(hero, hero.stats.GetStatValue(Stats.Damage));
            doublings++;
        }
    }

    void Lend(PlayerUnit hero, float damage)
    {
        hero.stats.AddStat(new StatParam(Stats.Damage, damage), 0);
        lent += damage;
    }
}
