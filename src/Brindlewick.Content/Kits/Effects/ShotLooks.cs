using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The looks of shots. Each adds one child, named "Look", to a shot that flies along its own +z, and answers that child.</summary>
public static class ShotLooks
{
    /// <summary>Long, pointed and bright: the hero's side only.</summary>
    public static SceneObject Dart(SceneObject shot, int colour = HeroShot, double size = 1)
    {
        var look = NewLook(shot, size);
        Tail(look, colour, length: 1.85, width: .46);
        Fx.Glow(look, .55, colour, .6);
        Fx.Billboard(look, FxSprites.Dart(colour), 1.1, SortingLayer.HeroShots).Facing = Facing.Heading;
        return look;
    }

    /// <summary>Round with a dark rim: the enemies' side only. Keep to magenta unless the shot has an element.</summary>
    public static SceneObject Orb(SceneObject shot, int colour = EnemyShot, double size = 1)
    {
        var look = NewLook(shot, size);
        Tail(look, colour, length: 1.1, width: .54);
        Fx.Glow(look, .52, colour);
        Fx.Billboard(look, FxSprites.Orb(colour), .56, SortingLayer.EnemyShots);
        return look;
    }

    /// <summary>A thrown thing, in a glow of its side's colour and with a ribbon behind it.</summary>
    public static SceneObject Thrown(SceneObject shot, Model model, int colour = EnemyShot, double size = 1)
    {
        var look = NewLook(shot, size);
        model.Create(look);
        Fx.Glow(look, .6, colour, .5);
        Fx.Trail(look, colour, .4 * size);
        return look;
    }

    /// <summary>The ground shadow that every shot needs, as a child of its own.</summary>
    public static BlobShadow Shadow(SceneObject shot, double radius = .24)
    {
        return new SceneObject("Shadow", shot).Add(new BlobShadow { Radius = (float)radius, Color = Tint(Palette.Shadow, .3) });
    }

    static SceneObject NewLook(SceneObject shot, double size) => new("Look", shot) { LocalScale = V(size) };

    /// <summary>One quad instead of a ribbon, which matters with three hundred shots in the air.</summary>
    static void Tail(SceneObject look, int colour, double length, double width)
    {
        var tail = Fx.Billboard(look, FxSprites.Streak, length, SortingLayer.Glows);
        tail.Size = V(length, width);
        tail.Facing = Facing.Heading;
        tail.Color = Tint(colour, .8);
        tail.SceneObject.LocalPosition = V(0, 0, -length * .36);
    }
}
