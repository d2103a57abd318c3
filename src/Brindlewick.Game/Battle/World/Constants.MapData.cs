namespace Brindlewick;

public static partial class Constants
{
    public static partial class MapData
    {
        /// <summary>The kind of a room, and of the room behind a gate.</summary>
        public enum MapListType
        {
            DefaultMap = -1,
            BossMaps = 0,
            HealerMaps = 1,
            TreasureMaps = 2,
            MerchantMaps = 3,
            HardcoreMap = 4,
            VampireMap = 5,
            HelperMap = 10,
        }

        /// <summary>The kind of a node of a dungeon's room graph.</summary>
        public enum DungeonRoomType
        {
            Regular = 0,
            Hardcore = 10,
            Trasure = 20,
        }

        /// <summary>What stands on a cell.</summary>
        public enum GroundBlock
        {
            Ground = 0,
            Obstacle = 1,
            Hole = 2,
            DamageTrigger = 3,
            BoomBlock = 4,
            TraderSpawn = 5,
            AngelSpawn = 6,
            DevilSpawn = 7,
            HelperSpawn = 10,
            Fence = 11,
            Boost = 12,
            Crates = 13,
            TrapRoute = 14,
            PortalSpawn = 888,
            PlayerSpawn = 999,
        }

        /// <summary>The sides of a cell. Rows grow with world z, and <c>Up</c> is the row before.</summary>
        public enum Neighbor { Up, Right, Down, Left }

        public enum EnemySpawnBy { BlockInfo, Spawners }

        /// <summary>A room's place in a chain of rooms.</summary>
        public enum CorridorType { Start, Middle, End }

        public enum MapSet { Default, Corridor }

        /// <summary>Which of a block's looks is used.</summary>
        public enum BlockType { Sprite, SpriteList, Object, TileSet, LoopSpriteList }

        /// <summary>A chosen exit, as analytics names it.</summary>
        public enum PortalType { Regular, Treasure, Hardcore }

        /// <summary>The component that builds each kind of block.</summary>
        public static class MapBlockHandlers
        {
            public static readonly IReadOnlyDictionary<GroundBlock, Type> Map = new Dictionary<GroundBlock, Type>
            {
                [GroundBlock.Obstacle] = typeof(Map_ObstackleComponent),
                [GroundBlock.Fence] = typeof(Map_FenceComponent),
                [GroundBlock.Hole] = typeof(Map_HoleComponent),
                [GroundBlock.DamageTrigger] = typeof(Map_DamageTriggerComponent),
                [GroundBlock.PortalSpawn] = typeof(Map_ObstackleComponent),
                [GroundBlock.Crates] = typeof(Map_BoomBlockComponent),
                [GroundBlock.BoomBlock] = typeof(Map_BoomBlockComponent),
            };
        }
    }
}
