/*
 * Builds the visible frame and floor of a room, with hall ground where rooms are chained. Init
 * adds five renderers, asks the world manager whether each end is a portal or a hall, and fills
 * the top first, because the floor is placed from the top piece's position and the counters are
 * its children. The build steps share the room through creatorData, which is cleared when Init
 * ends. UpdateArenaOrigin works on the renderers alone, so it needs a finished Init.
 */
namespace Brindlewick.Battle.World;

/// <summary>The floor of a room and the painted pieces that frame it at the top and the bottom.</summary>
public sealed class ArenaViewComponent : Component
{
    const int FloorOrder = 5, FrameOrder = 10, OverflowOrder = 15, MaskOrder = 2500;
    const int ColorProbeSize = 4;

    /// <summary>The room; held only while it is being built.</summary>
    LevelMapData creatorData = null!;

    /// <summary>
    /// Null until Init adds the pieces, so the transforms below can be read only after that.
    /// </summary>
    SpriteRenderer arena = null!;
    SpriteRenderer arenaOverflow = null!;
    SpriteRenderer top = null!;
    SpriteRenderer bottom = null!;
    SpriteRenderer topMask = null!;

    /// <summary>The scale that fits the top piece to the room's width.</summary>
    public float topViewScale { get; set; }

    public SceneObject gateMaskTransform => topMask.SceneObject;
    public SceneObject top_ViewTransform => top.SceneObject;
    public SceneObject mid_ViewTransform => arena.SceneObject;
    public SceneObject bot_ViewTransform => bottom.SceneObject;

    LevelEnvironmentSet Look => creatorData.VisualPreset;
    float FullWidth => Look.BorderWidth + creatorData.width;
    Vector3 TopEdge => new(0, 0, creatorData.height - Look.LevelTopGateOverflow);

    static Quaternion CameraRotation => GameCore.ui.camera.cameraController.rotation;

    /// <summary>The camera's tilt alone, which the upright pieces take so that they face it.</summary>
    static Quaternion Pitch(Quaternion rotation) => Quaternion.Euler(rotation.EulerAngles.X, 0, 0);

    public async Task Init(LevelMapData creator)
    {
        var chained = GameCore.battle.world.IsMapMerged(creator.currentIndex);
        // A hall has two halves: if room 4 is in a chain, room 4 gets the hall top and room 5 the
        // hall bottom, whatever the top of room 5 is.
        var fromCorridor = GameCore.battle.world.IsMapMerged(creator.currentIndex - 1);
        creatorData = creator;
        top = AddPiece("MapTopView", SortingLayer.SpriteHighlight, FrameOrder);
        topMask = AddPiece("MapTopMask", SortingLayer.ArenaView, MaskOrder);
        arena = AddPiece("ArenaFloor", SortingLayer.SpriteHighlight, FloorOrder);
        arenaOverflow = AddPiece("ArenaOverflow", SortingLayer.SpriteHighlight, OverflowOrder);
        bottom = AddPiece("MapBottomView", SortingLayer.ForeGround, FrameOrder);

        await (chained ? BuildCorridorTopPart(CameraRotation) : BuildPortalTopPart(CameraRotation));
        BuildArenaPart(CameraRotation);
        await (fromCorridor ? BuildBottomCorridorPart(CameraRotation) : BuildBottomPortalPart(CameraRotation));
        if (!chained)
            DrawLevelIndex(CameraRotation);

        creatorData = null!;
    }

    /// <summary>Tells the floor where its shadows lie. They begin one cell before the first row.</summary>
    public void UpdateArenaOrigin(Vector4 origin)
    {
        arena.OwnMaterial.SetVector(Constants.ShadeVars.Origin, origin - Vector4.UnitZ);
        arenaOverflow.OwnMaterial.SetVector(Constants.ShadeVars.Origin, origin - Vector4.UnitZ);
    }

    async Task BuildPortalTopPart(Quaternion rotation)
    {
        var picture = await Look.map_TopSprite.GetSprite();
        topMask.Sprite = await Look.map_topMaskSprite.GetSprite();
        // The top takes the camera's whole rotation, the mask only its tilt. The mask is not
        // fitted by Hang, so it borrows the scale that the top needed.
        topViewScale = Hang(top, picture, TopEdge, rotation);
        gateMaskTransform.LocalScale = new Vector3(topViewScale);
        gateMaskTransform.LocalPosition = TopEdge;
        gateMaskTransform.LocalRotation = Pitch(rotation);
    }

    async Task BuildCorridorTopPart(Quaternion rotation)
    {
        topViewScale = Hang(top, await Look.map_HallTop.GetSprite(), TopEdge, Pitch(rotation));
        top.SortingLayer = SortingLayer.ForeGround;
        // Bounds are measured after Hang, since they depend on the size and tilt that it sets.
        AddHallGround(top, top_ViewTransform.Position, top.Bounds.Size.Z + Look.HallMedSpaceOffset);
        topMask.Enabled = false;
    }

    void BuildArenaPart(Quaternion rotation)
    {
        // Draws the border sprite through the floor's drawing material into a tiny picture and
        // takes one pixel of it as the camera's background, so the backdrop's colour follows the
        // room's look.
        GameCore.ui.camera.camRef.BackgroundColor = new TextureMaker()
            .Setup(ColorProbeSize, ColorProbeSize, Color.White)
            .SetMaterial(ConfigManager.battle.floorTextureDrawerMaterial)
            .Begin()
            .DrawSprite(Look.LevelBordersSprite, Vector2.Zero, Vector2.One, Color.White)
            .End()
            .Result.GetPixel(1, 1);

        var overflow = Look.LevelTopGateOverflow;
        // With height 12, overflow 2 and LevelBottomLength 4, the main floor runs from z 10 down
        // 14 cells to -4. The strip starts at 12 and is 2 long, so the two meet at 10.
        LayFloor(arena, Look.FloorField, 0, Look.LevelBottomLength + creatorData.height - overflow);
        LayFloor(arenaOverflow, Look.FloorFieldOverflow, overflow, overflow);
    }

    async Task BuildBottomPortalPart(Quaternion rotation)
    {
        var picture = await Look.map_bottomSprite.GetSprite();
        Hang(bottom, picture, new Vector3(0, Look.LevelBottomHeight, Look.LevelBottomZOffset), Pitch(rotation));
        // A look without this material leaves the renderer's own in place. A given one needs the
        // uv offset of the very picture that was just hung.
        if (Look.FloorBottomMaterial is { } material)
        {
            bottom.Material = material;
            material.SetVector(ShaderProperty.AtlasUV, picture.getUvOffset());
        }
    }

    async Task BuildBottomCorridorPart(Quaternion rotation)
    {
        Hang(bottom, await Look.map_HallBottom.GetSprite(), new Vector3(0, Look.LevelBottomHeight, Look.HallOffset), Pitch(rotation));
        // Read after Hang, because the edge comes from the tilted piece's bounds. With the edge at
        // z -6 and the piece at -1, the ground is 5 long and fills that gap.
        var nearEdge = bottom.Bounds.Min.Z;
        AddHallGround(bottom, new Vector3(0, 0, nearEdge), bot_ViewTransform.Position.Z - nearEdge);
    }

    /// <param name="rotation">Not read: the counters turn with the top piece.</param>
    void DrawLevelIndex(Quaternion rotation)
    {
        foreach (var placement in Look.GateCounterConfig)
        {
            var counter = Look.LevelCounterPrefab.Copy(top_ViewTransform);
            counter.LocalPosition = placement.position;
            counter.LocalScale = placement.scale;
            counter.Require<MapIndexCounter>().Init(creatorData);
        }
    }

    SpriteRenderer AddPiece(string name, SortingLayer layer, int order) =>
        new SceneObject(name, SceneObject).Add(new SpriteRenderer { SortingLayer = layer, SortingOrder = order });

    /// <summary>Shows a picture across the whole room, and answers the scale that this took.</summary>
    float Hang(SpriteRenderer piece, Sprite picture, Vector3 position, Quaternion rotation)
    {
        // Width decides the scale and height follows: 11 columns and margins of 2 make 13, so a
        // picture 6.5 wide is scaled by 2. The fit goes into Size, not LocalScale, so children of
        // the piece are not stretched.
        var scale = FullWidth / picture.Size.X;
        piece.DrawMode = SpriteDrawMode.Sliced;
        piece.Sprite = picture;
        piece.Size = picture.Size * scale;
        piece.SceneObject.LocalPosition = position;
        piece.SceneObject.LocalRotation = rotation;
        return scale;
    }

    void LayFloor(SpriteRenderer piece, Material material, float beyondTop, float length)
    {
        material.SetTexture(Constants.ShadeVars.Shadows, creatorData.shadwosGenerator.Result);
        material.SetFloat(Constants.ShadeVars.Width, FullWidth);
        material.SetFloat(Constants.ShadeVars.Height, creatorData.height + 1);
        if (Look.FloorPicture != null)
        {
            // The material's space begins one row before the room, and the picture does not.
            var rows = (float)creatorData.height;
            material.MainTexture = Look.FloorPicture(creatorData.width, creatorData.height).Texture;
            // For 10 rows the scale is 1.1 and the offset -0.1: v 0 falls one row before the
            // picture, v 1/11 on its start and v 1 on its end.
            material.MainTextureScaleOffset = new Vector4(1, (rows + 1) / rows, 0, -1 / rows);
        }

        piece.Material = material;
        piece.Sprite = Look.LevelBordersSprite;
        piece.SceneObject.LocalScale = new Vector3(FullWidth, length, 0);
        piece.SceneObject.Position = top_ViewTransform.Position + new Vector3(0, 0, beyondTop);
        piece.SceneObject.LocalEulerAngles = new Vector3(90, 0, 0);
    }

    void AddHallGround(SpriteRenderer piece, Vector3 nearEdge, float length)
    {
        var ground = AddPiece("Ground", SortingLayer.SpriteHighlight, FloorOrder);
        ground.Material = Look.Ground;
        ground.Sprite = Look.LevelBordersSprite;
        // Parented first, because LocalScale is relative to the parent, while the world position
        // and angles set below ignore its tilt. The turn of -90, against the floor's 90, makes the
        // ground run towards higher z.
        ground.SceneObject.SetParent(piece.SceneObject);
        ground.SceneObject.LocalScale = new Vector3(FullWidth, length, 0);
        ground.SceneObject.Position = nearEdge;
        ground.SceneObject.EulerAngles = new Vector3(-90, 0, 0);
    }
}
