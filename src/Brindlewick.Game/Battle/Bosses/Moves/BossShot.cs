namespace Brindlewick.Battle.Bosses;

/// <summary>What all projectiles of one attack have in common.</summary>
/// <param name="Ricochets">The legs of its way: 1 ends at the first wall.</param>
public readonly record struct BossShot(SceneObject Template, float Damage, int Ricochets = 1)
{
    /// <summary>The boss's skills do not hear of it.</summary>
    public bool Unreported { get; init; }

    /// <summary>Played for each projectile.</summary>
    public AudioClipList? Sound { get; init; }

    /// <summary>The error for a template of the wrong kind.</summary>
    public string? WrongKind { get; init; }

    public T Take<T>(SceneObject? parent = null) where T : ABullet
    {
        if (Template != null && Template.Get<T>() == null)
            throw new MissingComponentException(WrongKind ?? $"{Template.Name} has no {typeof(T).Name}");

        Sound?.playRandomClip(1);
        return Battlefield.Pool.GetOrCreateObject<T>(Template, parent);
    }
}
