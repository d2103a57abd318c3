namespace Brindlewick.Battle.Bosses;

// Lobs and falling shots onto ground markers.
public abstract partial class BossUnit
{
    /// <summary>Takes a marker out of the pattern; none when a stop of the AI or another attack has removed it.</summary>
    protected BulletHighlightComponent? TakeMarker(int index)
    {
        if (index >= Enemy_attackPoints.Count)
            return null;

        var marker = Enemy_attackPoints[index];
        Enemy_attackPoints[index] = null!;
        return marker;
    }

    /// <summary>Throws or drops a projectile onto a marker, which it takes back to the pool when it ends.</summary>
    protected T LobOnto<T>(BulletHighlightComponent marker, BossShot shot, Vector3 start) where T : AMarkedBullet
    {
        var lob = Launch(shot.Take<T>(), shot, start, marker.b_position);
        lob.SetHighlight(marker.SceneObject);
        return lob;
    }

    /// <summary>
    /// Throws or drops a projectile onto a marker, as <see cref="LobOnto{T}"/> does, but the skills hear of it as a shot that starts
    /// and ends where it lands.
    /// </summary>
    /// <param name="ready">Readies the projectile, which holds its marker already, before it flies.</param>
    protected T LobOntoLanding<T>(BulletHighlightComponent marker, BossShot shot, Vector3 start, Action<T>? ready = null)
        where T : AMarkedBullet
    {
        var at = marker.b_position;
        var lob = shot.Take<T>();
        lob.SetHighlight(marker.SceneObject);
        ready?.Invoke(lob);
        Launch(lob, shot with { Unreported = true }, start, at);
        Report(shot, at, at);
        return lob;
    }

    /// <summary>Lobs onto a run of the pattern's markers in one frame, passing over those that are gone.</summary>
    /// <param name="toldAtLanding">The skills hear of each lob as a shot where it lands, as with <see cref="LobOntoLanding{T}"/>.</param>
    protected void LobOntoMarkers<T>(BossShot shot, Vector3 start, int first, int count, bool toldAtLanding = false) where T : AMarkedBullet
    {
        for (int i = first; i < first + count; i++)
        {
            if (TakeMarker(i) is not { } marker)
                continue;

            if (toldAtLanding)
                LobOntoLanding<T>(marker, shot, start);
            else
                LobOnto<T>(marker, shot, start);
        }
    }

    /// <summary>
    /// Lobs onto the pattern's markers in turn, as <see cref="LobOntoLanding{T}"/> does, passing over those that are gone. A pause of 0
    /// lobs them all in one frame.
    /// </summary>
    /// <param name="from">Asked at each lob: the point that they leave from may move with the clip.</param>
    protected IEnumerator LobOntoEachMarker<T>(BossShot shot, Func<Vector3> from, float pause, Action<T>? ready = null)
        where T : AMarkedBullet
    {
        for (int i = 0; i < Enemy_attackPoints.Count; i++)
        {
            if (TakeMarker(i) is not { } marker)
                continue;

            LobOntoLanding(marker, shot, from(), ready);
            if (pause != 0)
                yield return Wait(pause);
        }
    }

    /// <summary>Serves the pattern's markers in turn, for as long as it has any. A pause of 0 is one frame.</summary>
    protected IEnumerator EachMarker(float pause, Action<BulletHighlightComponent, int> serve)
    {
        for (int i = 0; i < Enemy_attackPoints.Count; i++)
        {
            if (TakeMarker(i) is not { } marker)
                continue;

            serve(marker, i);
            yield return Wait(pause);
        }
    }

    /// <summary>The same for a pattern that the attack takes over whole, so that no stop of the AI and no other attack ends it.</summary>
    protected IEnumerator EachOwnMarker(float pause, Action<BulletHighlightComponent, int> serve, bool untilDeath = false)
    {
        var markers = Enemy_attackPoints.FindAll(marker => marker != null);
        Enemy_attackPoints.Clear();
        held.AddRange(markers.Select(marker => marker.SceneObject));

        for (int i = 0; i < markers.Count; i++)
        {
            if (untilDeath && !isAlive)
            {
                GiveBack(markers[i].SceneObject);
                continue;
            }

            held.Remove(markers[i].SceneObject);
            serve(markers[i], i);
            yield return Wait(pause);
        }
    }
}
