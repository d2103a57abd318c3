using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Puts a pooled crate or bomb on its cell, and hands it back before the room is destroyed.</summary>
public sealed class Map_BoomBlockComponent : Map_BlockComponent
{
    readonly List<SceneObject> blocks = [];

    /// <summary>How the environment set dresses the block this cell was given.</summary>
    BlockData data = null!;

    protected override SceneObject Holder => creatorData.staticDamaggersHolder;

    public override void Init(MapCell info, int x, int y, int size, LevelMapData creator, GroundBlock block)
    {
        Settle(info, x, y, size, creator, new Vector3(0, Lift, 0));
        data = creator.VisualPreset.RequireBlockData(block);
        SpawnBlocks();
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(RemoveBlocks);
    }

    public void SpawnBlocks()
    {
        var prop = UtilsManager.objects.GetOrCreateObject(data.blockObj, SceneObject);
        prop.LocalPosition = new Vector3(0, 0, 0.5f);
        blocks.Clear();
        blocks.Add(prop);
        prop.Require<IEmptyInitable>().Init();
    }

    public void RemoveBlocks(GameEvents.Map.BeforeMapRebuild e)
    {
        if (e.oldMap != creatorData)
            return;

        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(RemoveBlocks);

        // A bomb that has burst is in the pool already, or stands in another room by now.
        UtilsManager.objects.Store(blocks.FindAll(prop => prop.Parent == SceneObject));
    }
}
