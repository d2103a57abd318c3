namespace Brindlewick.Battle.World;

/// <summary>Follows the hero from above and behind, within the room, and fits the view to the room's width.</summary>
public sealed partial class CameraController : Component
{
    const string FAKE_TARGET = "fake_camera_target";
    const float ZoomTime = 0.5f;

    /// <summary>Share of the remaining way covered per second.</summary>
    public float focusSpeed = 1;

    /// <summary>How far behind the target it hangs.</summary>
    public float distance = 3;

    /// <summary>How far above the target it hangs.</summary>
    public float height = 3;

    /// <summary>How far from either end of the rooms it stops following.</summary>
    public float vertSideLimits = 3;

    /// <summary>Applies <see cref="camZoomValue"/> every frame, for tuning it.</summary>
    public bool ZoomDebug;

    /// <summary>The view of the whole room's width is divided by this for the usual view.</summary>
    public float camZoomValue = 1.2f;

    public SceneObject? target;

    Routine? zoomRoutine;
    SceneObject fakeCameraTarget = null!;
    LevelMapData? mapRef;

    /// <summary>Half heights of the view: the one the side limits use, the usual one and the one that shows the room's whole width.</summary>
    float camViewSize, defaultViewSize, mapViewSize;

    /// <summary>Half height last set by a sizing step; a zoom starts from it.</summary>
    float currentViewSize;

    float mapStartCoords, mapEndCoords;
    bool zoomingToCenter;

    public Vector3 position => SceneObject.Position;
    public Quaternion rotation => SceneObject.Rotation;
    public Vector3 rotation_e => SceneObject.EulerAngles;

    Camera cam => field ??= SceneObject.Require<Camera>();

    /// <summary>How far to either side the view can move without leaving the room.</summary>
    float SideRoom => (mapViewSize - camViewSize) * cam.Aspect;

    static PlayerUnit Hero => GameCore.battle.units.mainPlayerRef;

    public void SetTarget(SceneObject followed) => target = followed;

    public void SetMapLimits(float start, float end) => (mapStartCoords, mapEndCoords) = (start, end);

    public void SetSize(float roomWidth)
    {
        camZoomValue = MathF.Max(roomWidth / 12 + 0.1f, 1);
        mapViewSize = (GameCore.battle.map.VisualSet.BorderWidth + roomWidth) / (2 * cam.Aspect);
        defaultViewSize = mapViewSize / camZoomValue;
        SetView(defaultViewSize);
        StopZoom();
    }

    public void ForceFocus()
    {
        if (target != null)
            SceneObject.Position = new Vector3(0, target.Position.Y + height, target.Position.Z - distance);
    }

    public void StartZoom(float zoomVal, float delay, bool zoomToCenter)
    {
        StopZoom();
        zoomRoutine = StartRoutine(ZoomIn(zoomVal, delay, zoomToCenter));
    }

    protected override void OnStarted()
    {
        fakeCameraTarget = UtilsManager.objects.GetOrCreateObject(FAKE_TARGET);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(ZommOutOnClear, true);
        GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(UpdateMapRef, true);
        GameCore.events.Subscribe<GameEvents.Battle.Units.Deleted>(OnUnitDie, true);
        UpdateMapRef(default);
    }

    protected override void OnLateFrame()
    {
        if (target == null || mapRef == null || zoomingToCenter)
            return;

        if (ZoomDebug)
            cam.OrthographicSize = camViewSize = mapViewSize / camZoomValue;

        var move = Approach(Maths.Clamp(target.Position.X, -SideRoom, SideRoom), target);
        var overshoot = MathF.Abs(position.X) - SideRoom;
        if (overshoot > 0)
            SceneObject.Position += new Vector3(overshoot * move.X.Sign(), 0, 0);
    }

    /// <summary>Eases one frame's worth towards the target, and answers the way that was left.</summary>
    Vector3 Approach(float x, SceneObject followed)
    {
        // In a room shorter than its two margins the camera rests on the middle.
        var margin = MathF.Min(vertSideLimits, (mapEndCoords - mapStartCoords) / 2);
        var z = Maths.Clamp(followed.Position.Z, mapStartCoords + margin, mapEndCoords - margin);
        var way = new Vector3(x, followed.Position.Y + height, z - distance) - position;
        SceneObject.Position += way * (Time.Delta * focusSpeed);
        return way;
    }

    void UpdateMapRef(GameEvents.Map.AfterMapRebuild e)
    {
        var cameThroughHall = mapRef is { isMerged: true };
        mapRef = GameCore.battle.map.CurrentMap is { IsMapReady: true } room ? room : null;
        FollowHero();
        if (!cameThroughHall)
            ForceFocus();
    }

    /// <summary>Shows both gates when there is a choice.</summary>
    void ZommOutOnClear(GameEvents.Map.LevelCleared e)
    {
        if (GameCore.battle.map.CurrentMap.isMerged || GameCore.battle.world.nextMapType.Count < 2)
            return;

        FollowHero();
        StartZoom(mapViewSize, 0, true);
    }

    IEnumerator ZoomIn(float zoomVal, float delay, bool zoomToCenter)
    {
        if (delay > 0)
            yield return UtilsManager.yields.WaitFor(delay);

        var start = currentViewSize;
        zoomingToCenter = true;
        for (var elapsed = 0f; elapsed < ZoomTime; elapsed += Time.Delta)
        {
            SetView(Maths.Lerp(start, zoomVal, elapsed / ZoomTime));
            if (zoomToCenter && target != null)
            {
                var x = Maths.Clamp(Maths.Lerp(target.Position.X, 0, elapsed / ZoomTime), -SideRoom, SideRoom);
                Approach(x, target);
                SceneObject.Position = position with { X = x };
            }

            yield return null;
        }

        zoomingToCenter = false;
    }

    void StopZoom()
    {
        zoomingToCenter = false;
        StopRoutine(zoomRoutine);
    }

    void FollowHero()
    {
        if (Hero == null)
            return;

        StopRoutine(lastEnemyCamera);
        target = Hero.SceneObject;
    }

    void SetView(float size)
    {
        camViewSize = currentViewSize = size;
        cam.OrthographicSize = size;
    }
}
