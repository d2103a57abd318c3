namespace Brindlewick.Devkit;

/// <summary>Something that hurts: a box on the floor, rounded by a radius, and how it moves in cells per second.</summary>
readonly record struct Threat(Vector2 Position, Vector2 Velocity, float Radius, Vector2 HalfSize = default)
{
    /// <summary>How far a point will be from it in that many seconds; negative inside.</summary>
    public float Gap(Vector2 point, float seconds) =>
        Vector2.Max(Vector2.Abs(point - Position - Velocity * seconds) - HalfSize, Vector2.Zero).Length() - Radius;
}

/// <summary>Sees what a player sees: shots, warnings on the floor and enemies. Motion is judged from one look to the next.</summary>
sealed class Lookout
{
    /// <summary>Seconds before something new is reacted to.</summary>
    const float ReactionTime = 0.25f;

    /// <summary>Anything faster has jumped or been reused, in cells per second.</summary>
    const float FastestMotion = 40;

    /// <summary>A shot above this height passes over the hero.</summary>
    const float HeadHeight = 2.2f;

    const float UsualShotRadius = 0.3f;

    /// <summary>What he keeps between himself and an enemy's body, in cells.</summary>
    const float ArmsLength = 0.7f;

    readonly List<Threat> threats = [];
    Dictionary<Component, (Vector2 Position, float Age)> known = [];
    Dictionary<Component, (Vector2 Position, float Age)> seen = [];

    public List<Threat> Look(PlayerUnit hero, float elapsed)
    {
        threats.Clear();
        (known, seen) = (seen, known);
        seen.Clear();

        foreach (var shot in Scenes.FindAll<ABullet>())
        {
            if (shot.owner_unit?.team == hero.team || shot.b_position.Y > HeadHeight || shot.Get<Collider>() is { Enabled: false })
                continue;

            if (shot.Get<Collider>() is BoxCollider box)
                Follow(shot, elapsed, 0, box.Bounds.Size.XZ / 2);
            else
                Follow(shot, elapsed, shot.Get<Collider>()?.Bounds.Size.X / 2 ?? UsualShotRadius);
        }

        foreach (var marker in Scenes.FindAll<BulletHighlightComponent>().Where(marker => marker.sprite.Enabled))
        {
            var half = marker.sprite.Size / 2;
            float radius = MathF.Min(half.X, half.Y);
            Follow(marker, elapsed, half.X == half.Y ? radius : 0, half.X == half.Y ? default : half);
        }

        foreach (var unit in Scenes.FindAll<EnemyUnit>().Where(unit => unit.team != hero.team && unit.isAlive))
            Follow(unit, elapsed, unit.unitCollider.Bounds.Size.X / 2 + (unit.team == Team.Enemy ? ArmsLength : 0));

        return threats;
    }

    void Follow(Component thing, float elapsed, float radius, Vector2 halfSize = default)
    {
        var position = thing.SceneObject.Position.XZ;
        bool isKnown = known.TryGetValue(thing, out var before);
        var velocity = (position - before.Position) / elapsed;
        float age = isKnown && velocity.Length() < FastestMotion ? before.Age + elapsed : 0;
        seen[thing] = (position, age);
        if (age >= ReactionTime - elapsed)
            threats.Add(new Threat(position, velocity, radius, halfSize));
    }
}
