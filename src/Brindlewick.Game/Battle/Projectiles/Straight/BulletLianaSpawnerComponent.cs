namespace Brindlewick.Battle.Projectiles;

/// <summary>The liana's seed: a shot that passes through all that it hits.</summary>
public class BulletLianaSpawnerComponent : ABullet
{
    public LevelMapData? map;

    protected override void OnCreated()
    {
        base.OnCreated();
        map = Battlefield.Map;
    }
}
