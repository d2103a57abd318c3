namespace Brindlewick.Battle.World;

/// <summary>Shows above a gate the number of the room behind it.</summary>
public sealed class MapIndexCounter : Component
{
    public WorldLabel label = null!;

    public void Init(LevelMapData mapRef) => DrawLevelIndex(mapRef.currentIndex + 1);

    public void DrawLevelIndex(int index) => label.Text = index > GameCore.battle.world.CurrentWorld.TotalMaps ? "" : index.ToString();
}
