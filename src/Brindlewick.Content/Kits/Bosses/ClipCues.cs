namespace Brindlewick.Content;

/// <summary>Sits beside an animator, and adds to its clips what the rules know nothing of: cries, warnings, things in the hand.</summary>
public sealed class ClipCues : Component, IAnimationListener
{
    /// <summary>The event at the very start of an attack's clip.</summary>
    public const string WindUp = "WindUp";

    public List<ClipCue> Cues = [];

    public void OnAnimationEvent(string name)
    {
        int? state = Get<Animator>()?.State?.Number;
        foreach (var cue in Cues)
        {
            if (cue.State != state || cue.Event != name)
                continue;

            cue.Sound?.playRandomClip(1);
            if (cue.Warns != null)
                SceneObject.Parent?.Find(cue.Warns)?.Require<WarningFlash>().Show();

            if (cue.Reveals != null)
                SceneObject.Find(cue.Reveals)?.LocalScale = Vector3.One;
        }
    }
}

/// <summary>What happens at one event of one animator state.</summary>
public sealed record ClipCue(int? State, string Event) : IShared
{
    public AudioClipList? Sound { get; init; }

    /// <summary>The name of a <see cref="WarningFlash"/> on the unit.</summary>
    public string? Warns { get; init; }

    /// <summary>The name of a part that the rules have shrunk to nothing.</summary>
    public string? Reveals { get; init; }
}
