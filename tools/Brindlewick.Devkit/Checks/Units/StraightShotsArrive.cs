namespace Brindlewick.Devkit;

/// <summary>A shot without speed hangs in the air for ever, and one that is not swept passes through its targets.</summary>
public sealed class StraightShotsArrive : RuleForEach<BulletComponent>
{
    protected override IEnumerable<string> Mistakes(BulletComponent shot)
    {
        if (shot is FakeBulletComponent)
            yield break;

        if (shot.speed <= 0 || (shot.isSlowingDown && shot.maxSlowedSpeed <= 0))
            yield return "it has no speed";

        if (shot.SceneObject.Layer != Layers.Projectile || shot.Get<Collider>() is not { IsTrigger: true })
            yield return "it must be a trigger on the shots' layer";
    }
}
