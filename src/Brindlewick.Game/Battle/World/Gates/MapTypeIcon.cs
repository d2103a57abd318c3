using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Shows above one of two gates what kind of room it leads to.</summary>
public sealed class MapTypeIcon : Component
{
    public SpriteRenderer sprite = null!;

    public MapTypeIcon Init(MapIconConfig cfg, MapListType type)
    {
        // In the first world only the special gate is marked, so that it catches the eye.
        if (type == MapListType.DefaultMap && GameCore.battle.world.CurrentWorld.WorldID == Constants.World.ID.Atlantis)
        {
            SceneObject.Destroy();
            return this;
        }

        sprite.Sprite = ConfigManager.levels.getPreviewByType(type);
        sprite.SceneObject.LocalPosition = cfg.position;
        sprite.SceneObject.LocalEulerAngles = cfg.rotation;
        sprite.SceneObject.LocalScale = cfg.scale;
        return this;
    }
}
