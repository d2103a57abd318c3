/*
 * Gives the engine's layer numbers names for battle code; each is an alias, so a layer is
 * renumbered in Engine.Layers and not here.
 */
namespace Brindlewick;

public static partial class Constants
{
    /// <summary>The physics layers that the rules of a battle name.</summary>
    public static partial class Layers
    {
        public const int Level = Engine.Layers.Level;
        public const int PlayerUnit = Engine.Layers.PlayerUnit;
        public const int EnemyUnit = Engine.Layers.EnemyUnit;
        public const int HelperUnit = Engine.Layers.HelperUnit;
        public const int Destrucktable = Engine.Layers.Destrucktable;
        public const int PlayersShadowMesh = Engine.Layers.HeroShadow;
    }
}
