namespace Brindlewick.Content;

/// <summary>Fittings of the creatures that come at the hero themselves: what they feel him with, and what warns him.</summary>
public static class RushKit
{
    /// <summary>The red lane of a dash. Its foot is on the unit, so that it grows forwards.</summary>
    public static Sprite Lane => Picture.Paint("Dash lane", 64, 96, canvas =>
    {
        canvas.Slab(3, 3, 58, 90, 12, Brush.Fill(Palette.Warning, .42));
        canvas.Slab(3, 3, 58, 90, 12, Brush.Pen(Palette.Warning, 4));
        canvas.Shape("M18 30L32 15L46 30", Brush.Pen(0xFFD8D0, 6, .9));
    }, pixelsPerUnit: 85, pivot: V(.5, 0), border: new SpriteBorder(16, 16, 16, 36));

    /// <summary>
    /// A trigger of that radius about the unit. It lies on a child, so that the body stays the unit's first collider, and on a layer
    /// of its own, which shots pass through unheard.
    /// </summary>
    public static Collider Feelers(SceneObject root, double radius) =>
        new SceneObject("Feelers", root) { Layer = Layers.Feelers }
            .Add(new SphereCollider { Radius = (float)radius, Center = V(0, .5, 0), IsTrigger = true });

    /// <summary>A red lane from the unit's feet straight ahead.</summary>
    public static SpriteRenderer Strip(SceneObject root, double length = 4)
    {
        var strip = Fx.Decal(root, Lane, 1);
        strip.DrawMode = SpriteDrawMode.Sliced;
        strip.Size = V(.75, length);
        strip.SceneObject.SetActive(false);
        return strip;
    }

    /// <summary>A <see cref="Strip"/> for a unit whose rules show none, seen while it winds up.</summary>
    public static void WarnAhead(SceneObject root, double length, Func<EnemyUnit, bool> windingUp) =>
        root.Add(new WindUpLane { Lane = Strip(root, length).SceneObject, WindingUp = windingUp });

    /// <summary>A disc of warning that its unit sizes and grows.</summary>
    public static BulletHighlightComponent ChargeDisc(SceneObject root)
    {
        var area = new SceneObject("Charge", root);
        area.Add(new Level());
        return area.Add(new BulletHighlightComponent { sprite = Fx.GroundWarning(area, 1) });
    }

    /// <summary>For rules that place their marker hidden: what <paramref name="dress"/> adds shows all the same.</summary>
    public static SceneObject Marker(string name, Action<SceneObject> dress) => NewMarker(name, marker =>
    {
        dress(marker);
        return marker.Add(new SpriteRenderer());
    });

    /// <summary>Marks a landing whose blow has that radius.</summary>
    public static SceneObject Landing(double radius) =>
        Marker(FormattableString.Invariant($"Landing {radius:0.0}"), marker => Fx.GroundWarning(marker, radius));

    /// <summary>For a bomb, which gives its marker the blast's radius as a width.</summary>
    public static SceneObject BombMarker => NewMarker("Bomb marker", marker =>
    {
        var disc = Fx.GroundWarning(marker, 1);
        disc.SceneObject.LocalScale = V(2);
        return disc;
    });

    /// <summary>Cracked, fuming ground where a digger will come up.</summary>
    public static SceneObject Tremor(int colour) => Marker($"Tremor {colour:X6}", marker =>
    {
        Fx.Decal(marker, FxSprites.Cracks, 1.7);
        Fx.Smoke(marker, colour, .8);
    });

    /// <summary>Keeps a mark on the floor unturned whatever turns its parent, so that its "!" reads upright.</summary>
    public static void KeepLevel(SceneObject mark) => mark.Add(new Level());

    /// <summary>Makes an effect return to the pool by itself, for rules that only take it out.</summary>
    public static void Fleeting(SceneObject effect, double seconds) => effect.Add(new SelfStoring { Seconds = (float)seconds });

    /// <summary>The dig clips, with the trigger that diggers wait for.</summary>
    public static Motion[] Burrowing() =>
    [
        Moves.Dig().WithoutEvents().Event(AnimEvent.Custom, .85).As(ADiggerUnit.DigDownState),
        Moves.Emerge().WithoutEvents().Event(AnimEvent.Custom, .7).As(ADiggerUnit.DigUpState).Then("Idle"),
    ];

    static SceneObject NewMarker(string name, Func<SceneObject, SpriteRenderer> dress) => Assets.Once(name, () =>
    {
        var marker = Roster.NewTemplate(name);
        marker.Add(new Level());
        marker.Add(new DelayedObjectDestroyer());
        return marker.Add(new BulletHighlightComponent { sprite = dress(marker) }).SceneObject;
    });

    /// <summary>Undoes any turn, so that a "!" on the floor stays upright.</summary>
    sealed class Level : Component
    {
        protected override void OnLateFrame() => SceneObject.Rotation = Quaternion.Identity;
    }

    sealed class WindUpLane : Component
    {
        public SceneObject Lane = null!;
        public Func<EnemyUnit, bool> WindingUp = null!;

        protected override void OnLateFrame() => Lane.SetActive(WindingUp(SceneObject.Require<EnemyUnit>()));
    }

    sealed class SelfStoring : Component
    {
        public float Seconds;

        protected override void OnEnabled() => StartRoutine(BUtils.c_DelayedStoreRoutine(SceneObject, Seconds));
    }
}
