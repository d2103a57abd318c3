/*
 * Builds the objects that stand for loot on the floor. For picks a template from the item's drop
 * kind, and falls back to the item's type for kinds without a case of their own. Nearly all
 * templates come from Hopping, which assembles sprite, shadow, hop and drop component; Experience
 * is built by hand as a trailing orb. Templates without a fixed picture get an ItemPicture, which
 * copies the carried item's image into the sprite.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>The pick-ups that lie on a room's floor.</summary>
public static class DropTemplates
{
    /// <summary>How high above the floor a pick-up rests, and how high it hops, in cells.</summary>
    const float RestHeight = 0.3f, HopHeight = 1.5f;

    public static SceneObject Coin =>
        Hopping("Coin drop", () => new CoinDropComponent { FullScaleCount = 4 }, Icons.Coin, .62, Palette.Brass);

    public static SceneObject Heart =>
        Hopping("Heart drop", () =>
            new HealthDropComponent { healAmount = 12, onHealSfx = new AudioClipList(Sfx.Heal) }, Icons.Heart, .8, Palette.Blood);

    /// <summary>A potion that is taken by walking over it.</summary>
    public static SceneObject Potion => Hopping("Potion drop", () => new HealthBoost_DropComponent
    {
        healVfx = EffectKit.Of("Potion healing", root => Fx.Heal(root)),
        pickUpPartickles = EffectKit.Of("Potion taken", root => Fx.Sparkle(root, Palette.Health)),
        onPickUpSfx = new AudioClipList(Sfx.Heal),
    }, Icons.Potion, .9, Palette.Health);

    public static SceneObject Experience => Assets.Once("Experience drop", () =>
    {
        var orb = SceneObject.NewTemplate("Experience drop");
        Fx.Billboard(orb, Icons.Experience, .45);
        Fx.Trail(orb, Palette.Health, .25);
        orb.Add<ExpDropComponent>();
        return orb;
    });

    /// <summary>The pick-up for an item. All but the commonest show the item's own picture.</summary>
    public static SceneObject For(ItemData item) => item.drop switch
    {
        Drop.Coin => Coin,
        Drop.Experience => Experience,
        Drop.Heart => Heart,
        Drop.Event_Candy => Hopping("Candy drop", Candy, null, .8, Palette.White),
        _ when item is EquipItemData => Hopping("Equipment drop", () => new ItemDropComponent(), null, 1.2, Palette.Title),
        _ => Hopping("Material drop", () => new RuneDropComponent(), null, .85, Palette.Energy),
    };

    static CandyDropComponent Candy() =>
        new() { colors = new Gradient(Palette.Tint(0xFFB0D8), Palette.Tint(0xFFF0A0), Palette.Tint(0xB0FFC8)) };

    /// <summary>
    /// The component comes from a factory because it is made inside the Once callback, along with
    /// the rest of the template. A null picture means that the look depends on the item carried.
    /// </summary>
    static SceneObject Hopping(string name, Func<ADrop> kind, Sprite? picture, double width, int colour) => Assets.Once(name, () =>
    {
        var root = SceneObject.NewTemplate(name);
        var look = root.Add(new SpriteRenderer { Sprite = picture, Size = V(width, width), Facing = Facing.Camera });
        // The shadow follows the picture's size: a coin .62 wide gets a radius of about .25.
        root.Add(new BlobShadow { Radius = (float)width * 0.4f });
        // The hop is added disabled, so it does not play until something enables it.
        root.Add(new PositionTween
        {
            From = V(0, RestHeight, 0),
            To = V(0, HopHeight, 0),
            HeightOnly = true,
            Duration = 0.45f,
            Ease = TweenEase.Hop,
            Enabled = false,
        });

        var drop = root.Add(kind());
        drop.trailEffects = [Fx.Twinkle(root, colour, .15).OnCue()];
        var glow = picture == null ? Fx.Twinkle(root, colour) : null;
        if (picture == null)
            root.Add<ItemPicture>();

        // The glow is non-null here because For passes candy without a picture. Giving candy a
        // fixed picture would store null in _glowPart.
        if (drop is CandyDropComponent candy)
            (candy._candyRender, candy._glowPart) = (look, glow!);

        if (drop is BoostDropComponent)
            root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });

        return root;
    });
}
