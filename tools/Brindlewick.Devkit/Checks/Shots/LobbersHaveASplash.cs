namespace Brindlewick.Devkit;

/// <summary>
/// Plain lobs, bombs and mushrooms hurt as far as their owner's splash radius reaches, which without that stat is nowhere.
/// </summary>
public sealed class LobbersHaveASplash : RuleForEach<EnemyUnit>
{
    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        // What it summons comes along here, and may be the one that throws.
        var kit = new Catalogue(unit);
        if (unit._team == Team.Player || kit.All<StatsComponent>().Any(stats => stats.GetTrueDefaultStatValue(Stats.SplashRadius) > 0))
            return [];

        return kit.All<ABullet>().Where(NeedsSplash)
            .Select(shot => $"\"{Catalogue.NameOf(shot)}\" lands harmlessly without a SplashRadius");
    }

    static bool NeedsSplash(ABullet shot) =>
        shot is BulletBombComponent or MushroomBulletComponent or ParabolaBulletBombComponent or ParabolaHomingBulletComponent
            or ParabolaSpeedBalancedCustomBulletComponent or ParabolaPoisonBulletComponent
        || shot.GetType() == typeof(ParabolaBulletComponent);
}
