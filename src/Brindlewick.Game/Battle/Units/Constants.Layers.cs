namespace Brindlewick;

public static partial class Constants
{
    /// <summary>The physics layers of a battle and the masks made of them.</summary>
    public static partial class Layers
    {
        public const int Level = 8;
        public const int PlayerUnit = 9;
        public const int EnemyUnit = 10;
        public const int HelperUnit = 13;
        public const int Destrucktable = 18;
        public const int PlayersShadowMesh = 28;

        public const int WallMask = 1 << Level;
        public const int PlayerMask = 1 << PlayerUnit;
        public const int EnemyMask = 1 << EnemyUnit;
        public const int UnitMask = PlayerMask | EnemyMask;

        /// <summary>What shots bounce off: walls and breakable blocks.</summary>
        public const int RicochetMask = WallMask | (1 << Destrucktable);
    }
}
