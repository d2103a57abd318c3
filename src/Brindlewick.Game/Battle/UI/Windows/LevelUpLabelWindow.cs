/*
 * Show picks the lettering for the current language and starts ShowLabel, which runs the whole
 * announcement and closes the window itself. The gate is shut for that time, and a LevelCleared
 * event in between shuts it again through OnGateOpened. It opens only when the routine reaches its
 * end.
 */
namespace Brindlewick.Battle.UI;

/// <summary>A picture with lettering in one language.</summary>
public sealed record SpriteToLng(LocaleManager.Lang lng, Sprite img);

/// <summary>Announces a new level: the lettering flies up, stays and fades, while the exit gate waits.</summary>
public sealed class LevelUpLabelWindow : AWindow
{
    static readonly Vector2 From = new(0, -480);
    static readonly Vector2 To = new(0, 480);

    public UiRect imageHolder = null!;
    public Image image = null!;

    /// <summary>Seconds of the flight.</summary>
    public float levelUpShowTime = 0.5f;

    /// <summary>Seconds that the label stays.</summary>
    public float levelUpDestroyDelay = 0.35f;

    /// <summary>Seconds of the fade.</summary>
    public float levelUpDestroyTime = 0.25f;

    public Sprite defSprite = null!;
    public SpriteToLng[] lngSprites = [];

    /// <summary>The hero who gained the level, as the queue handed him over.</summary>
    public PlayerUnit? player { get; private set; }

    Routine? showRoutine;

    public override void Show(object? data)
    {
        base.Show(data);
        if (data is PlayerUnit hero)
            player = hero;

        imageHolder.SceneObject.LocalScale = Vector3.Zero;
        // Undoes the last fade, which leaves the image transparent; without this the next label
        // would fly up unseen.
        image.Color = Color.White;
        showRoutine.End(ref showRoutine);
        showRoutine = StartRoutine(ShowLabel());
        SetLabelImg();
    }

    /// <summary>
    /// The default sprite stands in when the language has no entry, or an entry without a picture.
    /// </summary>
    public void SetLabelImg() =>
        image.Sprite = Array.Find(lngSprites, entry => entry.lng == UtilsManager.locales.CurrentLanguage)?.img ?? defSprite;

    static void OpenGate(bool open) => CurrentRun.Room.mapComponent.OpenGateCollider(open);

    void OnGateOpened(GameEvents.Map.LevelCleared e) => OpenGate(false);

    IEnumerator ShowLabel()
    {
        OpenGate(false);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(OnGateOpened, unsubscribe: true);
        yield return WindowEffects.Over(levelUpShowTime, FlyIn);

        imageHolder.SceneObject.LocalScale = Vector3.One;
        yield return UtilsManager.yields.WaitFor(levelUpDestroyDelay);
        yield return WindowEffects.Over(levelUpDestroyTime, FadeOut);

        imageHolder.SceneObject.LocalScale = Vector3.Zero;
        imageHolder.AnchoredPosition = From;
        Close();
        // The handler goes before the gate opens, so that a later LevelCleared cannot shut it
        // again. No yield follows Close, so these last steps run in the same go.
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(OnGateOpened);
        OpenGate(true);
    }

    void FlyIn(float elapsed)
    {
        // Squaring makes the flight start slowly: at 0.5 the value is 0.25, which puts the label
        // at height -240 and a quarter of its size.
        var eased = elapsed * elapsed;
        imageHolder.AnchoredPosition = Vector2.Lerp(From, To, eased);
        imageHolder.SceneObject.LocalScale = new Vector3(eased, eased, 1);
    }

    void FadeOut(float elapsed)
    {
        // Falls fast at first and then gently: at 0.5 both size and opacity are already down to
        // 0.25.
        var eased = (1 - elapsed) * (1 - elapsed);
        imageHolder.SceneObject.LocalScale = new Vector3(eased, eased, 1);
        image.Color = Color.White.WithAlpha(eased);
    }
}
