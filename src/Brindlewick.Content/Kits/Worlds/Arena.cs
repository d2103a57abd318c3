/*
 * Turns one Scenery into a LevelEnvironmentSet. Set is the entry: it takes wall and floor pictures
 * from the scenery and fills in the gates, decor and blocks that the other methods build. Those
 * builders go through Assets.Once, keyed by Name where the result depends on the world and not by
 * the number of gates. Pitch ties the tilted wall pictures to the pieces that must stand or lie
 * true to the floor.
 */
namespace Brindlewick.Content;

/// <summary>Makes a world's scenery into the sets from which its rooms are built: floor, walls, gates, blocks and decor.</summary>
public sealed partial class Arena(Scenery scenery)
{
    /// <summary>How far the battle camera looks down, in degrees. The walls are pictures that face it.</summary>
    public const float Pitch = 54;

    const int CellPixels = 32;

    /// <summary>
    /// From the far wall of a room to the near wall of the next, in cells. It follows from the size of the walls' pictures.
    /// </summary>
    const int HallLength = 7;

    /// <summary>
    /// In cells. The paving adds half a cell on each side for the kerbs, which makes its picture 4
    /// wide.
    /// </summary>
    const int HallWidth = 3;

    static readonly Sprite Nothing = new(Texture.Solid("nothing", 1, 1, Color.Clear));

    /// <summary>
    /// Part of the Assets.Once keys and of texture and template names, so two sceneries of one type
    /// would use the same keys.
    /// </summary>
    string Name => scenery.GetType().Name;

    public LevelEnvironmentSet Set(int gates)
    {
        // Two gates stand on either side of the middle, the negative one first, because the index
        // becomes the GateSide below; any other count gives one position at 0.
        float[] gateX = gates == 2 ? [-(float)Scenery.DoubleGateOffset, (float)Scenery.DoubleGateOffset] : [0];
        return new LevelEnvironmentSet
        {
            Name = $"{Name} with {gates} gates",
            LevelBordersSprite = Backdrop(),
            FloorPicture = scenery.Floor,
            FloorField = new Material("Floor", Shader.Floor),
            FloorFieldOverflow = new Material("Floor overflow", Shader.Floor),
            map_TopSprite = scenery.FarWall(gates),
            map_topMaskSprite = Nothing,
            map_bottomSprite = scenery.NearWall(open: false),
            map_HallTop = scenery.FarWall(gates: 0),
            map_HallBottom = scenery.NearWall(open: true),
            LevelBottomHeight = 0,
            LevelBottomLength = 0,
            HallMedSpaceOffset = -0.6f,
            gateWidth = 2,
            hallWidth = 2.2f,
            GateDistanceFromCenter = V(Scenery.DoubleGateOffset, 0, 0),
            GatePortalShaderDistance = 1,
            GatePortalTriggerOffsetZ = 1.2f,
            ExitGatePrefab = Assets.Once((Name, "portal"), Portal),
            CorridorGatePrefab = Assets.Once((Name, "hall gate"), () => scenery.HallBranch is { } branch ? BranchGate(branch) : HallGate()),
            NextMapIconPrefab = Assets.Once(GateIcon),
            LevelCounterPrefab = Assets.Once(RoomNumber),
            GatePortalConfig = [.. gateX.Select((x, side) => new GateCounterConfig { side = (GateSide)side, position = V(x, 0, 0) })],
            IconsConfig = [.. gateX.Select(x => new MapIconConfig { position = V(x, 3.4, -1) })],
            GateCounterConfig = [new GateCounterConfig { position = V(0, gates == 2 ? 2.9 : 3.15, -1) }],
            MapDecor = Assets.Once((Name, "decor"), Decor),
            Environment = Assets.Once((Name, "blocks"), Blocks),
        };
    }

    /// <summary>The colour of all that lies outside the room, with the room's margins as its borders.</summary>
    Sprite Backdrop() => new(Texture.Solid($"{Name} backdrop", CellPixels, CellPixels, Palette.Tint(scenery.Colours.Backdrop)))
    {
        // The texture's 32 pixels make exactly one unit, and a margin in cells times 32 gives the
        // border in pixels: a margin of 2 would be 64.
        PixelsPerUnit = CellPixels,
        Pivot = V(.5, 1),
        Border = new SpriteBorder((float)Scenery.Margin * CellPixels, 0, (float)Scenery.Margin * CellPixels, 0),
    };

    /// <summary>
    /// One template serves several entries, each tying it to a part of the view and a kind of room:
    /// two entries for the far picture, two for the foreground, two for the paving and four for the
    /// motes.
    /// </summary>
    MapDecorConfig[] Decor()
    {
        var path = NewDecor($"{Name} hall");
        var tiles = Fx.Decal(path, HallFloor(), HallWidth + 1);
        tiles.SortingLayer = SortingLayer.SpriteHighlight;
        tiles.SortingOrder = 6;

        var motes = NewDecor($"{Name} motes");
        var (sprite, colour, rise) = scenery.Motes;
        Fx.Ambience(motes, sprite, colour, Scenery.UsualWidth + 2, 20, rise).SceneObject.LocalPosition = V(0, rise < 0 ? 2 : 0, 8);

        var beyond = Distance("beyond", scenery.Beyond);
        var foreground = Distance("foreground", scenery.Foreground);

        return
        [
            new() { decor = beyond, place = MapViewPart.Top, mapType = DecorMapType.Default },
            new() { decor = beyond, place = MapViewPart.Top, mapType = DecorMapType.CorrTop_Top },
            new() { decor = foreground, place = MapViewPart.Bottom, mapType = DecorMapType.Default },
            new() { decor = foreground, place = MapViewPart.Bottom, mapType = DecorMapType.CorrBot_Bottom },
            Upright(path, MapViewPart.Top, DecorMapType.CorrBot_Top),
            Upright(path, MapViewPart.Top, DecorMapType.CorrMid_Top),
            .. new[] { DecorMapType.Default, DecorMapType.CorrBot_Bottom, DecorMapType.CorrMid_Bottom, DecorMapType.CorrTop_Bot }
                .Select(rooms => Upright(motes, MapViewPart.Bottom, rooms)),
        ];

        // Undoes the tilt of the wall picture that the decor hangs on, so that the paving lies on
        // the floor. The distant pictures go without it, since they face the camera as the walls
        // do.
        static MapDecorConfig Upright(SceneObject decor, MapViewPart part, DecorMapType rooms) =>
            new() { decor = decor, place = part, mapType = rooms, rotation = V(-Pitch, 0, 0) };
    }

    /// <summary>A picture behind everything else.</summary>
    SceneObject Distance(string name, Sprite picture)
    {
        var decor = NewDecor($"{Name} {name}");
        decor.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayer.SpriteHighlight });
        return decor;
    }

    /// <summary>The tiled way through a hall, between two kerbs.</summary>
    Sprite HallFloor()
    {
        const int Pixels = 64;
        var colours = scenery.Colours;
        return Picture.Paint($"{Name} hall floor", (HallWidth + 1) * Pixels, HallLength * Pixels, canvas =>
        {
            canvas.Scale(Pixels);
            // Grout goes down first, from .3 to 3.7 across, so its edges vanish under the kerbs
            // and it shows only in the gaps between stones.
            canvas.Slab(.3, 0, HallWidth + .4, HallLength, 0, Brush.Fill(colours.Grout));
            for (var row = 0; row < HallLength; row++)
            {
                for (var column = 0; column < HallWidth; column++)
                    Stone(column + .5, row, 1, (column + row) % 2 == 0 ? colours.Tile : colours.OtherTile);

                Stone(.05, row, .45, colours.Wall);
                Stone(HallWidth + .5, row, .45, colours.Wall);
            }

            void Stone(double x, double y, double width, int colour)
            {
                // The darker slab must come first: it is .95 deep and the face over it .87, which
                // leaves a strip of .08 as the stone's edge. The .025 on each side adds up to a
                // gap of .05 between neighbours.
                canvas.Slab(x + .025, y + .025, width - .05, .95, .11, Brush.Fill(Palette.Mix(colour, Palette.Deep, .2)));
                canvas.Slab(x + .025, y + .025, width - .05, .87, .11, Brush.Fill(colour));
            }
        }, Pixels, V(.5, 0));
    }

    static SceneObject NewDecor(string name)
    {
        var decor = SceneObject.NewTemplate(name);
        decor.Add<DefaultMapDecor>();
        return decor;
    }
}
