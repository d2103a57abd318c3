using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.Projectiles;

/// <summary>What a cluster is made of. The values are those of the shots' own authored enumerations.</summary>
public enum ClusterKind
{
    Ring,
    Walkers,
    Lobs,
    LavaSpikes,
    Poison,
    Web,
    Wall,
    Mob,
}

/// <summary>Releases the children of a shot where that shot is now, with its owner and damage.</summary>
/// <param name="RotationOffset">Degrees added to the full turn that a ring shares out.</param>
public readonly record struct Cluster(ABullet Parent, SceneObject Template, int Count = 1, float RotationOffset = 0)
{
    const float ZoneHeight = 0.01f;
    const float MarkerHeight = 0.1f;
    const float MarkerSize = 2;
    const float MobHeight = 0.05f;
    const float WebDamage = 0.25f;
    const float WallLife = 5;

    /// <summary>The template of the marker under each lob.</summary>
    public SceneObject? Marker { get; init; }

    /// <summary>A factor on the damage of a ring's shots.</summary>
    public float RingDamage { get; init; } = 1;

    public Vector3 WallPlace { get; init; }

    /// <summary>Played where a wall disappears.</summary>
    public SceneObject? WallEffect { get; init; }

    Vector3 Origin => Battlefield.AtShotHeight(Parent.b_position);

    /// <summary>Lays a marker on the corner of a random free cell of the room.</summary>
    public static BulletHighlightComponent MarkAnyCell(SceneObject marker, bool hidden)
    {
        var map = Battlefield.Map;
        var cell = map.GetAnyFreeCell();
        return BulletHighlightComponent.Grow(marker, new Vector2(MarkerSize), hidden)
            .LayAt(new Vector3(cell.X - map.width * 0.5f, MarkerHeight, map.origin.Z + cell.Y));
    }

    /// <summary>Lets a zone grow in, stand a moment and dissolve.</summary>
    public static void Dissolve(ABullet zone) => zone.SceneObject.Require<DelayedObjectDestroyer>()
        .InitDissolve(delay: 0.9f, spawnTime: 0.25f, destroyTime: 3, Vector3.One, Vector3.Zero, EaseType.linear);

    /// <summary>Takes a child from the pool, where a template of another class is a mistake in the content.</summary>
    public T Take<T>() where T : Component => Template.Get<T>() == null
        ? throw new MissingComponentException("ClusterBullet uses wrong bullet")
        : Battlefield.Pool.GetOrCreateObject<T>(Template);

    public void Release(ClusterKind kind)
    {
        for (int i = 0; i < Count; i++)
            ReleaseOne(kind, i);
    }

    public void Fire(Vector3 from, Vector3 direction, int ricochets = 1) =>
        Take<ABullet>().Init(Parent.owner_unit, Parent.damage * RingDamage, 0, from, direction, ricochets);

    public void FireToBothSides()
    {
        Fire(Origin, Parent.SceneObject.Right);
        Fire(Origin, -Parent.SceneObject.Right);
    }

    void ReleaseOne(ClusterKind kind, int index)
    {
        switch (kind)
        {
            case ClusterKind.Walkers:
                SendWalker();
                break;
            case ClusterKind.Lobs:
                ThrowLob();
                break;
            case ClusterKind.LavaSpikes:
                Dissolve(LayZone(1));
                break;
            case ClusterKind.Poison:
                LayZone(1);
                break;
            case ClusterKind.Web:
                LayZone(WebDamage).SceneObject.Require<DelayedObjectDestroyer>()
                    .InitScaleUpDown(delay: 3, spawnTime: 0.25f, destroyTime: 2, Vector3.One, Vector3.Zero, EaseType.linear);
                break;
            case ClusterKind.Wall:
                RaiseWall();
                break;
            case ClusterKind.Mob:
                Summon();
                break;
            default:
                Fire(Origin, BUtils.Turned(Vector3.Forward, (RotationOffset + 360) / Count * index));
                break;
        }
    }

    void SendWalker()
    {
        var hero = Battlefield.Units.mainPlayerRef;
        var walker = Take<WalkingBullet>();
        walker.b_position = Origin.Flat;
        walker.b_rotation = Quaternion.Identity;
        walker.Init(Parent.owner_unit, Parent.damage, 0, Origin, hero.position, hero, 1);
    }

    void ThrowLob()
    {
        var lob = Take<ParabolaBulletComponent>();
        var marker = MarkAnyCell(Marker!, hidden: false);
        lob.SetHighlight(marker.SceneObject);
        lob.Init(Parent.owner_unit, Parent.damage, 0, Parent.b_position, marker.b_position, 1);
    }

    StaticPosionBulletComponent LayZone(float damageShare)
    {
        var zone = Take<StaticPosionBulletComponent>();
        zone.Init(Parent.owner_unit, Parent.damage * damageShare, 0, Origin with { Y = ZoneHeight }, Parent.direction, 1);
        return zone;
    }

    void RaiseWall()
    {
        var wall = Take<DelayedObjectDestroyer>();
        wall.position = WallPlace;
        wall.rotation_e = new Vector3(0, Rng.Range(0, 360), 0);

        var map = Battlefield.Map;
        var cell = map.active_cells.ElementAtOrDefault(map.CalcCellIndex(map.WorldToMapGrid(WallPlace)));
        var before = cell?.block ?? GroundBlock.Obstacle;
        cell?.block = GroundBlock.Obstacle;

        var effect = WallEffect;
        wall.InitDefault(WallLife);
        wall.callback = () =>
        {
            // Of several walls on one cell only the first knows what was there.
            if (before != GroundBlock.Obstacle && Battlefield.Map == map)
                cell!.block = before;

            BUtils.PlayImpact(effect, wall.position);
        };
    }

    void Summon()
    {
        if (!Parent.owner_unit.isAlive)
            return;

        var unit = Take<AUnit>();
        unit.position = Parent.b_position with { Y = MobHeight };
        unit.Get<Collider>()?.Enabled = true;
        unit.RestoreStats();
        unit.Init(Template);
    }
}
