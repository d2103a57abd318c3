/*
 * Lets callers control single emitters or whole lists without null checks. The single-emitter
 * methods build on one another: a reset clears and then plays, and a clear stops first. The list
 * versions apply them to the entries in order.
 */
namespace Brindlewick.Battle.World;

/// <summary>Stops, restarts, clears and colours emitters, skipping missing ones.</summary>
public static class ParticleSystemExtensions
{
    /// <summary>
    /// The result is false whatever happened, so it does not tell whether an emitter was there.
    /// </summary>
    public static bool exFullStop(this ParticleEmitter? emitter, bool withChildren = false)
    {
        if (emitter != null)
            emitter.Stop(withChildren);

        return false;
    }

    public static bool exFullClear(this ParticleEmitter? emitter, bool withChildren = false)
    {
        // Stopped first, since an emitter still running would fill up again after the clear.
        emitter.exFullStop(withChildren);
        if (emitter != null)
            emitter.Clear(withChildren);

        return false;
    }

    public static bool exFullReset(this ParticleEmitter? emitter, bool withChildren = false)
    {
        emitter.exFullClear(withChildren);
        if (emitter != null)
            emitter.Play(withChildren);

        return false;
    }

    /// <summary>
    /// The list itself must not be null here, unlike in exFullClear and exSetColor.
    /// </summary>
    public static bool exFullStop(this IReadOnlyList<ParticleEmitter?> emitters, bool withChildren = false)
    {
        for (var i = 0; i < emitters.Count; i++)
            emitters[i].exFullStop(withChildren);

        return false;
    }

    public static bool exFullReset(this IReadOnlyList<ParticleEmitter?> emitters, bool withChildren = false)
    {
        for (var i = 0; i < emitters.Count; i++)
            emitters[i].exFullReset(withChildren);

        return false;
    }

    /// <summary>Answers whether there was anything to clear.</summary>
    public static bool exFullClear(this IReadOnlyList<ParticleEmitter?>? emitters, bool withChildren = false)
    {
        // For a null list the comparison with a null count is false, so the loop is skipped and
        // the method answers false.
        for (var i = 0; i < emitters?.Count; i++)
            emitters[i].exFullClear(withChildren);

        return emitters?.Count > 0;
    }

    /// <summary>Answers whether there was anything to colour.</summary>
    public static bool exSetColor(this IReadOnlyList<ParticleEmitter?>? emitters, Color color)
    {
        for (var i = 0; i < emitters?.Count; i++)
            emitters[i]?.StartColor = color;

        return emitters?.Count > 0;
    }
}
