/*
 * Presents the kind of room given to Show: its picture, name and tip, level with the right-hand
 * gate, plus a copied portal effect placed in the room itself. Show takes a boxed MapListType,
 * listens for the joystick and calls InitView, which fills the view and starts two routines, one
 * popping the parts in and one following the gate's height. A touch leads to Close, which ends the
 * following and takes the portal out of the room. When the run does not offer two exits, Show puts
 * the window away and restarts the hero's AI instead.
 */
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Battle.UI;

/// <summary>Explains the kind of room behind the second gate, until the joystick is touched.</summary>
public sealed class TutorialGateSplit : AWindow
{
    const float PreviewPopTime = 0.15f;
    const float DetailPopTime = 0.25f;

    static readonly Vector3 PreviewOffset = new(0, 0, -2);

    public MapViewLink[] links = [];
    public SceneObject gatePreviewVfx = null!;
    public Label gateName = null!;
    public Label gateTip = null!;
    public Image headerImage = null!;
    public Image previewImage = null!;
    public UiRect previewTransform = null!;
    public UiRect imageTransform = null!;
    public UiRect tipTransform = null!;

    MapListType gateType = MapListType.TreasureMaps;
    Color gateColor = Color.White;
    Routine? gateViewUpdater;
    SceneObject? gatePortalPreview;

    public override void Show(object? data)
    {
        if (!CurrentRun.OffersTwoExits)
        {
            CurrentRun.Windows.RemoveWindow(this, resetPlayer: true);
            SceneObject.SetActive(false);
            // Runs on the hero because the window's own object has just been switched off; AIRESET
            // waits a frame and then checks again that he exists and lives.
            if (CurrentRun.Hero != null)
                CurrentRun.Hero.StartRoutine(AIRESET());

            return;
        }

        base.Show(data);
        gateType = (MapListType)data!;
        GameCore.events.Subscribe<GameEvents.Controlls.JoyDown>(OnTouch, unsubscribe: true);
        InitView();
    }

    public override void Close()
    {
        GameCore.events.Unsubscribe<GameEvents.Controlls.JoyDown>(OnTouch);
        // The portal hangs under the room's gate holder, so it moves under the window before
        // closing; DestroyPreview then removes it through OnAfterClose.
        if (gatePortalPreview != null)
            gatePortalPreview.SetParent(SceneObject);

        gateViewUpdater.End(ref gateViewUpdater);
        base.Close();
    }

    static IEnumerator AIRESET()
    {
        yield return null;
        if (CurrentRun.Hero != null && CurrentRun.Hero.isAlive)
            CurrentRun.Hero.StartAI();
    }

    static IEnumerator PopIn(UiRect part, float seconds)
    {
        yield return WindowEffects.Over(
            seconds, elapsed => part.SceneObject.LocalScale = new Vector3(Ease.Do(elapsed, EaseType.easeIn_x2)));
        // Over stops short of a share of 1, so without this line the part could stay a little
        // under full size.
        part.SceneObject.LocalScale = Vector3.One;
    }

    void OnTouch(GameEvents.Controlls.JoyDown e) => Close();

    void InitView()
    {
        // A kind without a link keeps the texts, pictures and gate colour already set; the colour
        // starts as white.
        if (Array.Find(links, candidate => candidate.gateType == gateType) is { } link)
        {
            previewImage.Sprite = link.image;
            gateColor = ConfigManager.levels.getColorByType(gateType);
            headerImage.Color = link.headerColor;
            previewImage.Color = link.previewColor;
            gateName.Text = UtilsManager.locales[link.nameID];
            gateTip.Text = UtilsManager.locales[link.descriptionID];
        }

        var gateHolder = CurrentRun.Room.mapViewComponent.gateMaskTransform;
        if (gatePortalPreview == null)
        {
            gatePortalPreview = gatePreviewVfx.Copy(gateHolder);
            OnAfterClose = DestroyPreview;
        }

        foreach (var emitter in gatePortalPreview.GetAllInChildren<ParticleEmitter>())
            emitter.StartColor = gateColor;

        StartRoutine(ShowPreview());
        gateViewUpdater = StartRoutine(UpdateViewPos(CurrentRun.Room, gateHolder, gatePortalPreview));
    }

    void DestroyPreview()
    {
        gatePortalPreview?.Destroy();
        gatePortalPreview = null;
    }

    IEnumerator ShowPreview()
    {
        previewTransform.SceneObject.LocalScale =
            imageTransform.SceneObject.LocalScale = tipTransform.SceneObject.LocalScale = Vector3.Zero;
        // The parts follow one another, 0.15 + 0.25 + 0.25, so the tip is full size after about
        // 0.65 seconds.
        yield return PopIn(previewTransform, PreviewPopTime);
        yield return PopIn(imageTransform, DetailPopTime);
        yield return PopIn(tipTransform, DetailPopTime);
    }

    IEnumerator UpdateViewPos(LevelMapData map, SceneObject gateHolder, SceneObject portal)
    {
        map.VisualPreset.GetGatePortalTranslation(GateSide.Right, out var position, out var scale);
        previewTransform.SceneObject.SetActive(true);
        portal.LocalPosition = position;
        portal.LocalScale = scale;
        var gate = position + gateHolder.Position;
        // Repeats each frame so that the preview keeps level with the gate when the camera moves;
        // only Y is replaced, so the horizontal anchors stay. Close ends the loop.
        while (true)
        {
            var height = CurrentRun.Camera.WorldToViewportPoint(gate + PreviewOffset).Y;
            previewTransform.AnchorMin = previewTransform.AnchorMin with { Y = height };
            previewTransform.AnchorMax = previewTransform.AnchorMax with { Y = height };
            yield return null;
        }
    }

    /// <summary>How one kind of room is presented.</summary>
    public sealed record MapViewLink(
        MapListType gateType, Color previewColor, Color headerColor, Sprite image, string nameID, string descriptionID);
}
