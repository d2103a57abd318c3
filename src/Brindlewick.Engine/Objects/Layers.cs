namespace Brindlewick.Engine;

/// <summary>The layers that objects lie on. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Level = 8;
    public const int PlayerUnit = 9;
    public const int EnemyUnit = 10;

    /// <summary>Shots. They never meet each other.</summary>
    public const int Projectile = 11;

    /// <summary>The triggers by which a creature feels the units about it, of either side.</summary>
    public const int Feelers = 12;
    public const int HelperUnit = 13;
    public const int Destrucktable = 18;

    /// <summary>Models shown inside windows.</summary>
    public const int OverlayPanels = 20;
    public const int HeroShadow = 28;

    public const int AllMask = ~0;
    public const int WallMask = 1 << Level;
    public const int PlayerMask = 1 << PlayerUnit;
    public const int EnemyMask = 1 << EnemyUnit;
    public const int UnitMask = PlayerMask | EnemyMask;

    /// <summary>What shots bounce off: walls and breakable blocks.</summary>
    public const int RicochetMask = WallMask | (1 << Destrucktable);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;

        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & (1 << layer)) != 0;
}
