namespace Brindlewick.Menu.Shop;

/// <summary>
/// The chest of the reward window: it shows the chest of the opened type, shakes, opens, and then lets the items show.
/// Its clip is timed here, with the two cues that the window needs: the chest is open, and the clip has ended.
/// </summary>
public sealed class AnimationChest : Component
{
    /// <summary>Seconds from the start of the clip to the open lid, and from there to its end.</summary>
    public float shakeSeconds = 0.6f, settleSeconds = 0.4f;

    /// <summary>Element i is the chest of type i + 1, closed and open.</summary>
    public SceneObject[] closeChests = [];

    public SceneObject[] openChests = [];

    /// <summary>Played as the lid opens.</summary>
    public ParticleEmitter? openEffect;

    /// <summary>Heard as the lid opens. Its first take plays, so that opening a chest draws nothing from a seed's sequence.</summary>
    public AudioClipList? openSound;

    public MenuChestsType rewardType;

    RewardWindow owner = null!;
    Routine? clip;
    bool open;

    public bool IsPlaying => clip != null;

    public void Init(RewardWindow window)
    {
        owner = window;
        SceneObject.SetActive(true);
        rewardType = MenuCore.shop.CurrentChestType;
        open = false;
        ShowChest();
        StopRoutine(clip);
        clip = StartRoutine(Play());
    }

    public void ShowChest()
    {
        for (int i = 0; i < closeChests.Length; i++)
            closeChests[i].SetActive(!open && (int)rewardType == i + 1);

        for (int i = 0; i < openChests.Length; i++)
            openChests[i].SetActive(open && (int)rewardType == i + 1);
    }

    /// <summary>Cue of the clip: the chest is open.</summary>
    public void ShowStuff() => owner.StartReveal(isChest: true);

    /// <summary>Cue at the clip's end.</summary>
    public void CloseChest() => clip = null;

    IEnumerator Play()
    {
        var chest = SceneObject;
        for (float t = 0; t < shakeSeconds; t += Time.Delta)
        {
            chest.LocalEulerAngles = new Vector3(0, 0, 6 * MathF.Sin(t * 40) * (t / shakeSeconds));
            yield return null;
        }

        chest.LocalEulerAngles = Vector3.Zero;
        open = true;
        ShowChest();
        openEffect?.Play();
        if (openSound?.clips.FirstOrDefault() is { } clip)
            GameCore.sounds.FX_Play(clip);
        ShowStuff();
        yield return UtilsManager.yields.WaitFor(settleSeconds);
        CloseChest();
    }
}
