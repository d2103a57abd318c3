/*
 * Throws a bomb with Lob, deals explosion damage where it lands, and then burns a field there tick
 * by tick. Init starts the throw, Explode hits the enemies in range and starts FlameFieldRunner,
 * and that runner deals the fire damage and has FlamesSpawner light the flames. The routines run
 * on the hero. They share mapCleared, which the event handler sets and which ends the field early;
 * the subscription made in Init is dropped when the runner finishes.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Lobs a bomb whose blast leaves a spreading fire.</summary>
public sealed class BombThrow_ESkill : AThrowTalent
{
    const float ExplosionTime = 3;
    const float FirstFieldRadius = 0.5f;
    const float FlameScatter = 0.75f;

    /// <summary>What a whole field deals, in units of the hero's damage times <see cref="BombDamageMult"/>.</summary>
    const float FieldWorth = 2;

    public SceneObject bombObject = null!;
    public SceneObject bombExplosion = null!;
    public SceneObject flameVFX = null!;

    /// <summary>A factor of the hero's skill power for the blast, and of his damage for the fire.</summary>
    public TalentSkillParam BombDamageMult = new();

    /// <summary>In cells.</summary>
    public TalentSkillParam BombDamageRadius = new();

    /// <summary>In seconds.</summary>
    public TalentSkillParam FlameFieldLifetime = new();

    /// <summary>Flames shown at a tick, for each cell of the field's radius.</summary>
    public int flamesCountToSpawnOnDmgTick;

    /// <summary>In seconds.</summary>
    public float flameVFXlifetime;

    /// <summary>Seconds between the field's ticks; above 0.</summary>
    public float flameFieldDamaggerFriquency;

    /// <summary>In seconds.</summary>
    public float jarFlightTime = 1.2f;

    bool mapCleared;

    public override void Init(PlayerUnit owner)
    {
        // The flag outlives a throw, so a room cleared earlier would otherwise keep this throw's
        // field from burning at all.
        mapCleared = false;
        // Subscribed before the flight, so that a room cleared while the bomb is in the air also
        // stops the fire.
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(LevelCleared);
        owner.StartRoutine(ThrowPoison(owner));
    }

    void LevelCleared(GameEvents.Map.LevelCleared e) => mapCleared = true;

    IEnumerator ThrowPoison(PlayerUnit owner) =>
        Lob(owner, ClosestTarget(owner), bombObject, jarFlightTime, follows: true, (point, _) => Explode(owner, point));

    void Explode(PlayerUnit owner, Vector3 point)
    {
        GameCore.sounds.FX_PlayCustomSFX(DamageType.Explosion);
        float damage = Powered(owner, BombDamageMult);
        var carrier = ConfigManager.battle.GetFakeBullet();
        carrier.b_position = point;
        // OnHit takes a bullet, and the blast has none of its own, so a fake one carries its place
        // and damage.
        carrier.Init(owner, damage, 0, point, Vector3.Zero, 0);

        foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner, ValueOf(BombDamageRadius), point))
        {
            if (!enemy.isAlive)
                continue;

            enemy.TakeDamage(owner, damage, DamageType.Explosion, DmgSource.ByAbility);
            owner.skills.OnHit(enemy, carrier, damage, DamageType.Explosion);
        }

        BUtils.PlayVFX(bombExplosion, point, ExplosionTime);
        owner.StartRoutine(FlameFieldRunner(owner, point));
    }

    IEnumerator FlameFieldRunner(PlayerUnit owner, Vector3 position)
    {
        float fullRadius = ValueOf(BombDamageRadius);
        float life = ValueOf(FlameFieldLifetime);
        float tick = flameFieldDamaggerFriquency;
        // Shares the field's worth among its ticks, so a shorter tick does not raise the total.
        // With a life of 4, a tick of 0.5, hero damage 100 and a factor of 1, there are 8 ticks of
        // 100 / 8 * 2 = 25, or 200 in all.
        float damage = owner.stats.GetStatValue(Stats.Damage) * ValueOf(BombDamageMult) / (life / tick) * FieldWorth;
        // Remains the radius of the fire if the flames live as long as the field or longer,
        // because the branch that narrows it is then never entered.
        float radius = fullRadius;
        // Covers a room that has no enemies left by now, whether or not the event has come; a flag
        // already set stays set.
        mapCleared |= !HasEnemies(owner);

        for (float time = 0; time < life && !mapCleared; time += tick)
        {
            // No flame may outlive the field.
            if (flameVFXlifetime < life - time)
            {
                // Grows to the full radius by half of the field's life. With a life of 4 and a
                // full radius of 2.5, the radius at second 1 is 1.5. Late ticks that show no new
                // flames keep the last radius for their damage.
                radius = Maths.Lerp(FirstFieldRadius, fullRadius, 2 * time / life);
                FlamesSpawner(owner, position, radius, (int)(radius * flamesCountToSpawnOnDmgTick), flameVFXlifetime);
            }

            Blast(owner, position, radius, damage, DamageType.Fire);
            yield return Battlefield.Wait(tick);
        }

        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(LevelCleared);
    }

    void FlamesSpawner(PlayerUnit owner, Vector3 position, float range, int count, float lifetime)
    {
        var cells = BUtils.GetAllFreeMapCellsInRadius(position, range);
        // Each cell is taken out of the list once used, so flames do not share a cell and a
        // crowded spot gets fewer: 10 wanted with 6 free cells lights 6.
        for (; count > 0 && cells.Count > 0; count--)
        {
            var flame = BUtils.PlayVFX(flameVFX, cells.exRandomItemAndRemove().AddRndShift(FlameScatter), lifetime);
            owner.StartRoutine(FlareAndFade(flame, lifetime));
        }
    }

    static IEnumerator FlareAndFade(SceneObject flame, float lifetime)
    {
        for (float time = 0; time < lifetime && flame.ActiveSelf; time += Time.Delta)
        {
            // Grows the flame to full size at half its lifetime and shrinks it again: with a
            // lifetime of 2, the scale is 0.5 at 0.5 s, 1 at 1 s and 0.5 at 1.5 s.
            flame.LocalScale = new Vector3(Maths.PingPong(2 * time / lifetime, 1));
            yield return null;
        }
    }
}
