/*
 * Gathers effect templates from the fields that name them, sorted into three lists by the
 * component they must carry, and reports those that lack it. Lacking tests the first two lists and
 * CanDissolve the third. A new field that holds an effect is checked only once it is added to the
 * right list.
 */
namespace Brindlewick.Devkit;

/// <summary>An effect needs the component that its caller asks the pool for.</summary>
public sealed class EffectsCanEnd : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        // An effect that stands both here and among the impacts must carry both components, since
        // the lists are tested independently.
        var lasting = content.All<AMapBoost>().SelectMany(boost => new[] { boost.Prefab, boost.OnPickUpEfx })
            .Concat(content.All<BoostDropComponent>().Select(drop => drop.pickUpPartickles))
            .Concat(content.All<HealthBoost_DropComponent>().Select(drop => drop.healVfx))
            .Concat(content.All<BoostPlatformUnit>().Select(platform => platform.pickupVfx))
            .Concat(content.All<FlameController>().SelectMany(flames => new[] { flames.flameVFX, flames.shieldVFX }))
            .Concat(content.All<PlayerUnit>().Select(hero => hero.coinPickPrefab))
            .Concat(content.All<StaticStupidUnit>().Select(target => target.onDieVFX))
            .Concat(content.All<FistWeaponComponentWithOnFireVFX>().Select(fist => fist.onFistFireVFX))
            .Concat(content.All<GlobalConfig>().Select(config => config.defaultOnDieEffect));
        // Damage types are filtered by hasDamageEffect first, so getDamageEffect is asked only
        // about those that have one.
        var impacts = content.All<AUnit>().Select(unit => unit.OnTakeDamageVfx)
            .Concat(content.All<AWeapon>().Select(weapon => weapon.onFireVfxPrefab))
            .Concat(content.All<PlayerUnit>().Select(hero => hero.OnStepPrefab))
            .Concat(content.All<PropUnit>().Select(prop => prop.afterDieEffect))
            .Concat(content.All<Bimba>().Select(bomb => bomb.explosionPrefab))
            .Concat(content.All<DamageColorsConfig>().SelectMany(
                colors => Enum.GetValues<DamageType>().Where(colors.hasDamageEffect).Select(colors.getDamageEffect)));
        // A turret's bullet counts only when isDelayedDestroy is set; the cluster bullets count
        // without a condition.
        var dissolving = content.All<StaticTurretUnit>().Where(turret => turret.isDelayedDestroy).Select(turret => turret.bulletPrefab)
            .Concat(content.All<StaticAngleClusterBulletComponent>().Select(shot => shot.ClusterBullet))
            .Concat(content.All<StaticAngleClusterFullMapComponent>().Select(shot => shot.ClusterBullet));

        return Lacking<DelayedObjectDestroyer>(lasting)
            .Concat(Lacking<BulletCollisionEffectDestroyer>(impacts))
            .Concat(dissolving.OfType<SceneObject>().Where(effect => !CanDissolve(effect))
                .Select(effect => $"{effect.Name} needs a collider and a {nameof(DelayedObjectDestroyer)} with something to dissolve"));
    }

    /// <summary>
    /// The "or" joins the two patterns, not the two halves of the test: a collider is needed in
    /// both cases, and either renderer is enough.
    /// </summary>
    static bool CanDissolve(SceneObject effect) =>
        effect.Get<Collider>() != null && effect.Get<DelayedObjectDestroyer>() is { meshRenderer: not null } or { spriteRenderer: not null };

    /// <summary>
    /// OfType drops the nulls, so a field left empty is no mistake here.
    /// </summary>
    static IEnumerable<string> Lacking<T>(IEnumerable<SceneObject?> effects) where T : class =>
        effects.OfType<SceneObject>().Where(effect => effect.Get<T>() == null).Select(effect => $"{effect.Name} has no {typeof(T).Name}");
}
