/*
 * Finds a room kind's colour and icon by searching Data from the start, so the first entry for a
 * kind wins.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public sealed class GlobalMapTypeInfo
{
    public MapListType mapType;
    public Color color;
    public Sprite? previewIcon;
}

/// <summary>The colour and the icon of each kind of room.</summary>
public sealed class GlobalLevelsConfig : ASingletonObject<GlobalLevelsConfig>
{
    public List<GlobalMapTypeInfo> Data = [];

    /// <summary>
    /// A kind without an entry gets black here, and null from getPreviewByType.
    /// </summary>
    public Color getColorByType(MapListType mapType) => Find(mapType)?.color ?? Color.Black;

    public Sprite? getPreviewByType(MapListType mapType) => Find(mapType)?.previewIcon;

    GlobalMapTypeInfo? Find(MapListType mapType) => Data.Find(info => info.mapType == mapType);
}
