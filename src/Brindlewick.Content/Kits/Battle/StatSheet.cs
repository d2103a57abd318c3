namespace Brindlewick.Content;

/// <summary>Stats to author, with those of a first, plain enemy as defaults. Distances are cells and times seconds.</summary>
public sealed record StatSheet
{
    public double Health { get; init; } = 150;
    public double Damage { get; init; } = 60;
    public double Speed { get; init; } = 2;

    /// <summary>The speed of the attack clip.</summary>
    public double AttackSpeed { get; init; } = 1;

    /// <summary>From the end of one attack to the next.</summary>
    public double Cooldown { get; init; } = 1.5;

    /// <summary>At 100, one hit in three hundred misses a target without evasion.</summary>
    public double Accuracy { get; init; } = 100;

    public (Stats Stat, double Value)[] More { get; init; } = [];

    public StatsData ToAsset(string name)
    {
        (Stats Stat, double Value)[] values =
        [
            (Stats.Health, Health), (Stats.Damage, Damage), (Stats.Speed, Speed), (Stats.AttackSpeed, AttackSpeed),
            (Stats.Cooldown, Cooldown), (Stats.Accuracy, Accuracy), .. More,
        ];
        return new StatsData
        {
            Name = name,
            Params =
            [
                new StatParam(Stats.Health, (float)Health, Constants.Units.StatTypes.Limited),
                .. values.Select(entry => new StatParam(entry.Stat, (float)entry.Value)),
            ],
        };
    }
}
