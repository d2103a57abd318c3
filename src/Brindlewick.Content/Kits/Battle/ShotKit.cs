using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// Templates of shots, from a component with its fields filled in:
/// <c>Assets.Once(() => ShotKit.Enemy("Pearl", new BulletComponent { speed = 7 }))</c>. Enemy shots should fly at 5 to 9 cells a second.
/// </summary>
[Roster]
public static class ShotKit
{
    /// <summary>The plain enemy shot.</summary>
    public static SceneObject Orb => Assets.Once(() => Enemy("Orb", new BulletComponent { speed = 6.5f }));

    /// <summary>Carries hits that no shot dealt to the skills.</summary>
    public static SceneObject Placeholder =>
        Assets.Once(() => Roster.NewTemplate("Placeholder shot").Add(new FakeBulletComponent()).SceneObject);

    /// <summary>The red disc that shows where an attack will land.</summary>
    public static SceneObject Marker => NewMarker("Ground marker", FxSprites.Warning, upright: true);

    /// <summary>The same for lobbers, who lay their markers hidden: this one shows all the same.</summary>
    public static SceneObject LandingMarker =>
        Assets.Once(() => NewMarker("Landing marker", FxSprites.Warning, upright: true).Add(new AlwaysShown()).SceneObject);

    /// <summary>The same for an attack that sweeps a band.</summary>
    public static SceneObject LaneMarker => NewMarker("Lane marker", FxSprites.WarningLane);

    /// <summary>Round and rimmed, unless <paramref name="look"/> adds another look from <see cref="ShotLooks"/>.</summary>
    public static SceneObject Enemy(string name, ABullet bullet, int colour = EnemyShot, double size = 1, Action<SceneObject>? look = null)
    {
        bullet.OnCollisionEffect ??= EffectKit.Of($"Shot pop {colour:X6}", root => Fx.Burst(root, colour, .55), .5);
        return Of(name, bullet, .2 * size, shot =>
        {
            (look ?? (_ => ShotLooks.Orb(shot, colour, size)))(shot);
            ShotLooks.Shadow(shot, .24 * size);
        });
    }

    /// <summary>Long and bright, and a little wider than it looks: for the hero's side.</summary>
    public static SceneObject Hero(string name, ABullet bullet, int colour = HeroShot, double size = 1, Action<SceneObject>? look = null)
    {
        bullet.OnCollisionEffect ??= EffectKit.Of($"Shot spark {colour:X6}", root => Fx.Hit(root, colour).At(V(0, .6, 0)), .4);
        return Of(name, bullet, .22 * size, shot =>
        {
            (look ?? (_ => ShotLooks.Dart(shot, colour, size)))(shot);
            ShotLooks.Shadow(shot, .2 * size);
        });
    }

    /// <summary>Any shot or zone: a trigger of that radius (0 for none), with whatever <paramref name="dress"/> adds as its visuals.</summary>
    public static SceneObject Of(string name, ABullet bullet, double radius, Action<SceneObject> dress)
    {
        var shot = Roster.NewTemplate(name);
        shot.Layer = Layers.Projectile;
        dress(shot);
        if (radius > 0 && shot.Get<Collider>() == null)
            shot.Add(new SphereCollider { Radius = (float)radius, IsTrigger = true });

        if (bullet.visualsOfBullet.Count == 0)
            bullet.visualsOfBullet = [.. shot.Children];

        return shot.Add(bullet).SceneObject;
    }

    /// <summary>
    /// A ground marker with a picture of its own, built once for the name. An upright one ignores the turn that it is given; a shown
    /// one shows even where the attack lays it hidden.
    /// </summary>
    public static SceneObject NewMarker(string name, Sprite picture, bool upright = false, bool shown = false) => Assets.Once(name, () =>
    {
        var marker = Roster.NewTemplate(name);
        var sprite = marker.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayer.Warnings, Size = Vector2.One });
        if (upright)
            marker.Add(new Readable());

        if (shown)
            marker.Add(new AlwaysShown());

        marker.Add(new DelayedObjectDestroyer());
        return marker.Add(new BulletHighlightComponent { sprite = sprite }).SceneObject;
    });

    sealed class AlwaysShown : Component
    {
        protected override void OnLateFrame() => Get<SpriteRenderer>()!.Enabled = true;
    }

    /// <summary>Keeps a flat picture the right way up to the camera, whichever way its marker was laid.</summary>
    internal sealed class Readable : Component
    {
        protected override void OnLateFrame() => SceneObject.EulerAngles = V(90, 0, 0);
    }
}
