namespace Brindlewick.Battle.Enemies;

/// <summary>What the living treasure chests share.</summary>
public static class ChestMoves
{
    const float ThudHeight = 0.15f;

    /// <summary>After a hit: drops the stock that is due at the health that is left. A plain loot table has none.</summary>
    public static void SpillLoot(this AUnit chest) =>
        (chest.loot as ChestLootComponent)
            ?.TryDropOnDamage(chest.stats.GetStatValue(Stats.Health) / chest.stats.GetStatLimit(Stats.Health));

    /// <summary>A ring of coins in steps of whole degrees, of which the skills hear nothing.</summary>
    public static void CoinBulletsAttack(this AUnit chest, SceneObject coin, int count)
    {
        if (count < 1)
            return;

        var first = Rng.OnUnitCircle.OnFloor;
        var start = Battlefield.AtShotHeight(chest.center);
        for (int i = 0; i < count; i++)
        {
            var shot = EnemyMoves.TakeShot<ABullet>(coin, "No bullet in bullet - wtf?");
            shot.b_rotation_e = new Vector3(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));
            shot.Init(chest, chest.stats.GetStatValue(Stats.Damage), 0, start, BUtils.Turned(first, 360 / count * i), 1);
        }
    }

    /// <summary>Hurts every enemy nearer than the radius.</summary>
    public static void DoDamageInRange(this AUnit chest, float radius)
    {
        float damage = chest.stats.GetStatValue(Stats.Damage);
        foreach (var enemy in Battlefield.Units.getEnemies(chest))
        {
            if (enemy.isAlive && chest.DistanceTo(enemy) < radius)
                enemy.TakeDamage(chest, damage, DamageType.Default, DmgSource.ByAbility);
        }
    }

    public static void LandingVfx(this AUnit chest, SceneObject effect, float delay = 1) =>
        BUtils.PlayVFX(effect, chest.position with { Y = ThudHeight }, delay);
}
