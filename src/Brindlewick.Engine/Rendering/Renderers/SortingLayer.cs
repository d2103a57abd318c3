namespace Brindlewick.Engine;

/// <summary>The order in which the world is drawn, first to last. Layers from Default to ForeGround can be hidden by models.</summary>
public enum SortingLayer
{
    /// <summary>The floor and what is painted on it.</summary>
    SpriteHighlight = -3,

    /// <summary>Ground markers.</summary>
    Warnings = -2,

    Shadows = -1,

    /// <summary>Models, and sprites that stand among them.</summary>
    Default = 0,

    /// <summary>The exit's mask and decoration.</summary>
    ArenaView,

    /// <summary>Scenery in front of the room.</summary>
    ForeGround,

    /// <summary>Glows, trails and beams.</summary>
    Glows,

    HeroShots,
    Sparks,

    /// <summary>Last, because light drawn over an enemy shot would erase its rim.</summary>
    EnemyShots,
}
