/*
 * Casts a decoy in two phases, run by one routine on the copy itself. First the enemies are sent
 * walking to the spot where the hero stood; then they are woken and a series of explosions goes
 * off there. The copy shows the lure's progress through its material and goes back to the pool
 * after the last explosion.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Leaves a copy of the hero that draws the enemies to it and then blows up.</summary>
public sealed class Illusion_ESkill : AEpicSkill
{
    const float ExplosionHeight = 1.5f;
    const float ExplosionTime = 0.75f;

    public AudioClipList? illusionSfx;

    /// <summary>Carries a <see cref="FakeUnitController"/>.</summary>
    public SceneObject IllusionPrefab = null!;

    public SceneObject IllusionExplosionVfx = null!;

    /// <summary>Of each explosion, as a factor of the hero's skill power.</summary>
    public TalentSkillParam ExplosionDamage = new();

    /// <summary>Rounded down.</summary>
    public TalentSkillParam ExplosionsCount = new();

    /// <summary>In cells.</summary>
    public TalentSkillParam ExplosionRadius = new();

    /// <summary>Seconds between explosions.</summary>
    public TalentSkillParam ExplosionDelay = new();

    /// <summary>In seconds.</summary>
    public TalentSkillParam LureTime = new();

    public override void Init(PlayerUnit owner)
    {
        illusionSfx?.playRandomClip();
        var fake = Battlefield.Pool.GetOrCreateObject<FakeUnitController>(IllusionPrefab);
        fake.Init(owner, owner.GetPlayerPose());
        fake.StartRoutine(IllusionRoutine(owner, fake));
    }

    IEnumerator IllusionRoutine(PlayerUnit player, FakeUnitController fake)
    {
        var enemies = Battlefield.Units.getEnemies(player);
        // Fixed once, so the lure and the explosions stay with the copy while the hero walks on.
        var (cell, point) = (player.mapCell, player.position);
        float lure = ValueOf(LureTime);

        // New paths are found in every second frame.
        for (float time = 0; time < lure; time += Time.Delta)
        {
            fake.Fill(time / lure);
            Lure(enemies, cell);
            yield return null;
            // The loop's own step counts only one of the two frames that a round takes; this
            // counts the other, so the lure keeps to its time.
            time += Time.Delta;
            yield return null;
        }

        fake.Fill(1);
        Wake(enemies);

        // Worked out after the lure, so the hero's skill power at this moment counts, not that at
        // the cast.
        float damage = Powered(player, ExplosionDamage);
        for (int left = (int)ValueOf(ExplosionsCount); left > 0; left--)
        {
            Explode(player, enemies, point, damage);
            // No wait follows the last explosion: a count of 3.7 gives 3 explosions and 2 waits.
            if (left > 1)
                yield return Battlefield.Wait(ValueOf(ExplosionDelay));
        }

        Battlefield.Pool.Store(fake.SceneObject);
    }

    static void Lure(List<AUnit> enemies, Vector2 cell)
    {
        foreach (var unit in enemies)
        {
            if (unit is not EnemyUnit enemy || !CanBeHandled(enemy))
                continue;

            var path = Battlefield.Map.CalcPath(enemy.mapCell, cell, false);
            enemy.StopAI();
            enemy.Walk_MoveByPath(path);
        }
    }

    void Explode(PlayerUnit player, List<AUnit> enemies, Vector3 point, float damage)
    {
        DelayedObjectDestroyer.Play(IllusionExplosionVfx, point with { Y = ExplosionHeight }, ExplosionTime)?.ResetParticles();
        GameCore.sounds.FX_PlayCustomSFX(DamageType.Explosion);
        foreach (var enemy in enemies)
        {
            // The list is kept as it is between explosions, so enemies that an earlier one killed
            // are passed over here.
            if (enemy.isAlive && Vector3.Distance(enemy.position, point) <= ValueOf(ExplosionRadius))
                enemy.TakeDamage(player, damage, DamageType.Default, DmgSource.ByAbility);
        }
    }
}
