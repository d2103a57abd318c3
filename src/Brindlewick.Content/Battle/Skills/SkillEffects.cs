using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What skills show in battle.</summary>
public static class SkillEffects
{
    /// <summary>How far a living bomb's blast reaches, in cells.</summary>
    public const float BombRadius = 2.6f;

    public static SceneObject VenomTrail => EffectKit.Trail("Venom trail", Poison, FxSprites.Bubble);

    public static SceneObject FireTrail => EffectKit.Trail("Fire trail", Fire, FxSprites.Flame);

    public static SceneObject BloodTrail => EffectKit.Trail("Barb trail", Blood, FxSprites.Slash);

    public static SceneObject FrostTrail => EffectKit.Trail("Frost trail", White, FxSprites.Spark);

    public static SceneObject SparkTrail => EffectKit.Trail("Spark trail", Lightning, FxSprites.Zigzag);

    public static SceneObject SmokeTrail => EffectKit.Trail("Powder trail", Dust, FxSprites.Cloud);

    /// <summary>It jumps from source to victim in one frame, and what it leaves on the way is the bolt.</summary>
    public static SceneObject Arc => EffectKit.Of("Lightning arc", root =>
    {
        Fx.Trail(root, Lightning, .28, .3);
        var forks = Fx.Emit(root, FxSprites.Zigzag, Lighter(Lightning)).Stream(0).Life(.25).Size(.8, .6).Tumble(0);
        forks.EmissionPerUnit = 2.5f;
        Fx.Zap(root).Once(6, delay: .03).Attached();
    });

    public static SceneObject IceBlock => EffectKit.Of("Ice prison", root =>
    {
        Fx.Decal(root, FxSprites.Puddle(Ice), 2, alpha: .8);
        var crystal = Fx.Billboard(root, Icons.Frost, 2.1, SortingLayer.Glows);
        crystal.Color = Tint(White, .62);
        crystal.SceneObject.LocalPosition = V(0, 1, 0);
        Fx.Emit(root, FxSprites.Spark).Once(5).Size(.5, .2).From(.8, EmitterShape.Sphere).Tumble(60).At(V(0, .9, 0));
    });

    public static SceneObject Halo => EffectKit.Of("Charmed", root =>
    {
        Fx.Aura(root, .9, Brass);
        Fx.Billboard(root, SkillGlyphs.HaloRing, 1.1, SortingLayer.Glows).SceneObject.LocalPosition = V(0, 2.5, .4);
    });

    /// <summary>It grows white-hot as its fuse burns.</summary>
    public static SceneObject TickingBomb => EffectKit.Of("Living bomb", root =>
    {
        // The skill lays the first picture on the ground and lets it spread as the fuse burns.
        Fx.Decal(root, FxSprites.Wave, BombRadius * 2, Fire, .8)
            .Material = new Material("Living bomb reach").With("_Progress", MaterialEffect.Shrink, from: 1, to: 0);
        Fx.Billboard(root, Icons.Bomb, 1, SortingLayer.Glows).SceneObject
            .Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.2f), Style = TweenStyle.PingPong });
        Fx.Twinkle(root, Brass, .1).At(V(.35, .5, .2)).Attached();
    });

    /// <summary>It is placed where the bomb hung, high over its carrier's head.</summary>
    public static SceneObject BombBlast => EffectKit.Of("Living bomb blast", root => Fx.Explosion(root, BombRadius * .8).At(V(0, -2.7, 0)));

    public static SceneObject SecondLifeRing => EffectKit.Of("Second life ring", root => Fx.Aura(root, 1.3, Title));

    public static SceneObject SecondLifeRays => EffectKit.Of("Second life rays", root =>
    {
        Fx.Emit(root, FxSprites.Rays, Title).Once(1).Life(1.2).Size(3, 2.2).Tumble(60).Bright().Attached().At(V(0, 1, 0));
        Fx.Heal(root);
    });

    /// <summary>Motes whose rate the game sets from the charge.</summary>
    public static SceneObject Charge(string name, int colour, Sprite mote) => Assets.Once(name, () =>
    {
        var motes = new ParticleEmitter { Sprite = mote, StartColor = Tint(colour) };
        return Roster.NewTemplate(name).Add(motes).Stream(0).Life(.35).Size(.45, .2)
            .From(.25, EmitterShape.Sphere).Fall(-5).OnCue().SceneObject;
    });

    /// <summary>One blade of a ring.</summary>
    public static SceneObject Blade(string name, int colour) => Assets.Once(name, () =>
    {
        var blade = Roster.NewTemplate(name);
        blade.Layer = Layers.Projectile;
        var star = Fx.Decal(blade, SkillGlyphs.Blade(colour), 1.05);
        star.SortingLayer = SortingLayer.HeroShots;
        star.SceneObject.Add(new RotatorComponent()).SetAngles(0, 90, 0);
        Fx.Trail(blade, colour, .45, .16);
        ShotLooks.Shadow(blade, .3);
        blade.Add(new SphereCollider { Radius = .45f, IsTrigger = true });
        return blade.Add(new SupportBullet()).SceneObject;
    });
}
