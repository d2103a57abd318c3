namespace Brindlewick.Devkit;

/// <summary>An effect needs the component that its caller asks the pool for.</summary>
public sealed class EffectsCanEnd : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        var lasting = content.All<AMapBoost>().SelectMany(boost => new[] { boost.Prefab, boost.OnPickUpEfx })
            .Concat(content.All<BoostDropComponent>().Select(drop => drop.pickUpPartickles))
            .Concat(content.All<HealthBoost_DropComponent>().Select(drop => drop.healVfx))
            .Concat(content.All<BoostPlatformUnit>().Select(platform => platform.pickupVfx))
            .Concat(content.All<FlameController>().SelectMany(flames => new[] { flames.flameVFX, flames.shieldVFX }))
            .Concat(content.All<GlobalConfig>().Select(config => config.defaultOnDieEffect));
        return Lacking<DelayedObjectDestroyer>(lasting)
            .Concat(Lacking<BulletCollisionEffectDestroyer>(content.All<Bimba>().Select(bomb => bomb.explosionPrefab)));
    }

    static IEnumerable<string> Lacking<T>(IEnumerable<SceneObject?> effects) where T : class =>
        effects.OfType<SceneObject>().Where(effect => effect.Get<T>() == null).Select(effect => $"{effect.Name} has no {typeof(T).Name}");
}
