namespace Brindlewick.Content;

// What lies beyond the end walls, sunk in haze, so that the screen is filled above and below a room.
public abstract partial class Scenery
{
    /// <summary>In cells of the screen.</summary>
    const int DistanceHeight = 9;

    /// <summary>Half the walls' sharpness, which reads as out of focus.</summary>
    const int DistancePixelsPerCell = PixelsPerCell / 2;

    /// <summary>What stands behind the far wall. Like the wall it is turned to the camera, with its pivot on the room's far edge.</summary>
    public Sprite Beyond => DistancePicture("beyond", foot: -1, m =>
    {
        foreach (var (kind, at) in Thicket(m, 3.4, 5.6, 8).Index())
        {
            m.In(at, V(WallLean, 0, 0), 1, () => Skyline(m, default, kind));
            Plant(m, at + V(1, 0, -.6), 1.4, kind);
        }
    });

    /// <summary>What lies in front of the near wall, with its pivot on the room's near edge.</summary>
    public Sprite Foreground => DistancePicture("foreground", foot: DistanceHeight, m =>
    {
        foreach (var (kind, at) in Thicket(m, -2, -3.9, -5.8, -7.7, -9.6).Index())
        {
            Boulder(m, at, m.Vary.Between(.9, 1.4), Colours.Wall);
            Plant(m, at + V(1, 0, -.4), m.Vary.Between(1, 1.4), kind);
        }
    });

    /// <summary>One of the tall things in the distance, about 3 cells high.</summary>
    protected abstract void Skyline(Model m, Vector3 at, int kind);

    /// <summary>Loose rows of places across the whole picture.</summary>
    static List<Vector3> Thicket(Model m, params double[] rows) =>
    [
        .. rows.SelectMany((z, row) => Enumerable.Range(-3, 7)
            .Select(column => V(column * 2.2 - row % 2 * 1.1 + m.Vary.Within(.4), 0, z + m.Vary.Within(.5)))),
    ];

    Sprite DistancePicture(string name, double foot, Action<Model> build)
    {
        const int Wide = (int)((UsualWidth + 2 * Margin) * DistancePixelsPerCell);
        return Picture.Paint($"{Name} {name}", Wide, DistanceHeight * DistancePixelsPerCell, canvas =>
        {
            var view = ModelView.Battle with
            {
                PixelsPerUnit = DistancePixelsPerCell,
                Outline = 1,
                Detail = .7,
                Haze = (Colours.Backdrop, point => Math.Min(.58 + Math.Abs(point.Z) * .035, .95)),
            };
            canvas.DrawModel(Model.Of($"{Name} {name}", build), Wide / 2.0, (DistanceHeight - foot) * DistancePixelsPerCell, view);
        }, DistancePixelsPerCell, V(.5, foot / DistanceHeight));
    }
}
