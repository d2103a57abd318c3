namespace Brindlewick.Menu.Shell;

/// <summary>A reward's picture that springs out from its source and curves home.</summary>
public sealed class FlyingPicture : Component
{
    /// <summary>How far it swings aside, in canvas units.</summary>
    const float Swing = 380;

    /// <summary>Its size on arrival.</summary>
    const float EndScale = 0.6f;

    public Image image = null!;

    /// <param name="landing">Heard as it arrives, if any.</param>
    public void Fly(Sprite sprite, Vector3 from, Vector3 to, float delay, float seconds, float scale, AudioClipList? landing = null)
    {
        image.Sprite = sprite;
        StartRoutine(Flight(from, from + new Vector3(Rng.InUnitCircle * Swing, 0), to, delay, seconds, scale, landing));
    }

    IEnumerator Flight(Vector3 from, Vector3 bend, Vector3 to, float delay, float seconds, float scale, AudioClipList? landing)
    {
        for (var elapsed = -delay; elapsed < seconds; elapsed += Time.Step)
        {
            var t = Maths.Clamp01(elapsed / seconds);
            SceneObject.Position = Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t * t);
            SceneObject.LocalScale = new Vector3(elapsed < 0 ? 0 : Maths.Lerp(scale, EndScale, t * t));
            yield return null;
        }

        // The take goes by the frame rather than by the game's randomness, which a sound must leave as the rules would find it.
        if (landing is { clips.Count: > 0 } takes)
            GameCore.sounds.FX_Play(takes.clips[(int)(Time.Frame % takes.clips.Count)]);

        SceneObject.Destroy();
    }
}
