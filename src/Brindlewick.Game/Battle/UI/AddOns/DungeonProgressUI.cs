namespace Brindlewick.Battle.UI;

/// <summary>A track of blocks, the first of the list at the far end, that shows how far a dungeon run has come.</summary>
public sealed class DungeonProgressUI : UI_CustomComponent
{
    /// <summary>The rooms that the whole track stands for, whatever the dungeon's length.</summary>
    const int TrackRooms = 90;

    public Vector3 smallBlockScale = new(0.75f);
    public Vector3 bigBlockScale = new(1.1f);

    /// <summary>The colour of what has been passed.</summary>
    public Color colorOrange = Color.White;

    public Color colorWhite = Color.White;
    public Image skull = null!;
    public List<Image> listOfSquares = [];
    public int totalBlockIndex = 9;

    int totalLevelIndex = 10;
    int[] listOfBossLevels = [];

    public int currentBlock { get; private set; } = 1;

    public int currentLevelIndex { get; private set; } = 1;

    public override void InitUI()
    {
        var world = CurrentRun.World;
        currentLevelIndex = world.activeMapIndex;
        totalLevelIndex = world.MaxMapIndex;
        listOfBossLevels =
            world.CurrentWorld.FixedMaps.FindLast(rooms => rooms.type == Constants.MapData.MapListType.BossMaps)?.levels ?? [];
        GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(ChangeBlockImage, unsubscribe: true);
    }

    void ChangeBlockImage(GameEvents.Map.AfterMapRebuild e)
    {
        currentLevelIndex = CurrentRun.World.activeMapIndex;
        currentBlock = currentLevelIndex * totalBlockIndex / TrackRooms + 1;
        skull.Color = colorWhite;
        var current = totalBlockIndex - currentBlock;
        for (var i = 0; i < listOfSquares.Count; i++)
        {
            var passed = i > current;
            listOfSquares[i].Color = passed ? colorOrange : colorWhite;
            listOfSquares[i].SceneObject.LocalScale = i == current || HoldsBoss(i) ? bigBlockScale : smallBlockScale;
            if (passed && currentLevelIndex == totalLevelIndex)
                skull.Color = colorOrange;
        }
    }

    bool HoldsBoss(int block) => listOfBossLevels.Any(room => totalBlockIndex - totalBlockIndex * room / totalLevelIndex + 1 == block);
}
