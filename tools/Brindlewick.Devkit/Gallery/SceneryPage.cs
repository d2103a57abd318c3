/*
 * Draws a sample room for the concrete Scenery types found by reflection, and a sheet of ready
 * effects. ShowRoom lays floor and walls with Show, then has AddPool, AddFurniture and AddFight
 * fill the room, and takes a second picture after changing the gates. Stand makes the positioned
 * object that the other helpers hang models, sprites and effects on. Both kinds of entry call
 * Stage first, since the scene objects and Snap need a running runtime.
 */
using static Brindlewick.Content.Shorthand;

namespace Brindlewick.Devkit;

/// <summary>A sample room in each world's scenery, and the ready effects.</summary>
public sealed class SceneryPage : IGalleryPage
{
    /// <summary>
    /// Depth of the room along z; the far wall and its gate bars stand at this z.
    /// </summary>
    const int Length = 19;

    /// <summary>
    /// A new concrete subclass in the same assembly gets its entry without a change here, but needs
    /// a public parameterless constructor for Activator. The instance is made when the entry runs.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries => typeof(Scenery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenery)) && !type.IsAbstract)
        .Select(type => new GalleryEntry($"kits/room-{type.Name}", studio => ShowRoom(studio, (Scenery)Activator.CreateInstance(type)!)))
        .Append(new GalleryEntry("kits/effects", ShowEffects));

    static void ShowRoom(Studio studio, Scenery scenery)
    {
        studio.Stage();
        studio.AddCamera(V(0, 0, 10.5)).BackgroundColor = Palette.Tint(scenery.Colours.Backdrop);
        Show(scenery.Floor(Scenery.UsualWidth, Length), 0, 0, Facing.Ground, SortingLayer.SpriteHighlight);
        var farWall = Show(scenery.FarWall(gates: 1), 0, Length, Facing.Camera, SortingLayer.SpriteHighlight);
        var nearWall = Show(scenery.NearWall(open: false), 0, 0, Facing.Camera, SortingLayer.ForeGround);
        var bars = scenery.GateBars.Create(Stand(0, Length));
        AddPool(scenery, [(-1, 11), (0, 11), (1, 11), (0, 12), (1, 12), (2, 12), (0, 13), (1, 13), (2, 13)]);
        AddFurniture(scenery);
        AddFight();
        studio.Snap(afterFrames: 5);

        // The second picture reuses the same wall renderers and swaps their sprites. Of the two
        // gates, the one at plus DoubleGateOffset gets the light and the one at minus gets bars.
        bars.SetActive(false);
        nearWall.Sprite = scenery.NearWall(open: true);
        farWall.Sprite = scenery.FarWall(gates: 2);
        Show(Scenery.GateLight, Scenery.DoubleGateOffset, Length, Facing.Camera, SortingLayer.ArenaView);
        scenery.GateBars.Create(Stand(-Scenery.DoubleGateOffset, Length));
        studio.Snap("choice");
    }

    static void AddPool(Scenery scenery, (int X, int Z)[] cells)
    {
        foreach (var (x, z) in cells)
        {
            // Each bit stands for one cell of the 3 by 3 block around this one, from x + 1 down to
            // x - 1 and from z - 1 up to z + 1; bit 4 is the cell itself. For (-1, 11) the cells
            // (0, 11), itself and (0, 12) are present, giving 8 + 16 + 64 = 88.
            int mask = Enumerable.Range(0, 9).Sum(bit => cells.Contains((x + 1 - bit % 3, z + bit / 3 - 1)) ? 1 << bit : 0);
            Show(scenery.Hole(mask), x, z + .5, Facing.Ground, SortingLayer.Warnings);
        }
    }

    static void AddFurniture(Scenery scenery)
    {
        // The remainder cycles through the blocks, however few a scenery has, but there must be at
        // least one. The half added to z puts a block in the middle of its cell.
        foreach (var (index, (x, z)) in new[] { (-4, 10), (-3, 10), (-4, 11), (3, 15), (4, 15), (2, 2), (3, 2), (3, 3) }.Index())
            scenery.Blocks[index % scenery.Blocks.Length].Create(Stand(x, z + .5));

        Model[] row = [scenery.Fence, scenery.Fence, scenery.Spikes, scenery.Crate, scenery.Bomb];
        // The row fills x -5 to -1 along the near edge.
        foreach (var (index, model) in row.Index())
            model.Create(Stand(index - 5, .5));

        Model[] pickups = [PickupModels.Coin, PickupModels.Experience, PickupModels.Heart, PickupModels.Gem, PickupModels.Bag];
        foreach (var (index, model) in pickups.Index())
            model.Create(Stand(4.8, 1 + index));

        scenery.BoostPlatform.Create(Stand(3.5, 9));
    }

    static void AddFight()
    {
        (double X, double Z)[] spots = [(3.3, 6.4), (-3.7, 14.2), (.6, 12.2), (4.2, 12), (-1.2, 9.2), (3.4, 17.2), (-.2, 2.3), (.6, 16.5),
            (-3.4, 17.2)];
        // Zip stops at the shorter list, so at most nine enemies appear. The yaw turns them a
        // little by their place: x 4.2 gives 205.2 degrees.
        foreach (var (model, (x, z)) in CastPage.Enemies.Zip(spots))
            AddActor(model, Stand(x, z, 180 + x * 6), ModelStyle.Enemy);

        var hero = Stand(-2.5, 5.6, 90);
        AddActor(DiverModel.With(DiverGear.Clothes), hero, ModelStyle.Hero);
        // AddActor has to come first, as the weapon holder and the head are parts of the model it
        // creates under the hero's stand.
        WeaponModels.Harpoon().Create(hero.Find(HeroRig.WeaponHolder));
        hero.Find(HeroRig.HeadPart)!.Add<Glance>();
        Fx.GroundWarning(Stand(-3.6, 3), 1.3);
        Fx.Hit(Stand(2.6, 6.5)).At(V(0, .8, 0));
        // The darts leave the hero's place at yaws 68, 85 and 102; the orbs leave the enemy spot
        // at (.6, 16.5) at 162, 190 and 218.
        for (int shot = -1; shot <= 1; shot++)
        {
            ShotLooks.Dart(Shot(V(-2.5, 0, 5.6), 85 + shot * 17, 3.4));
            ShotLooks.Orb(Shot(V(.6, 0, 16.5), 190 + shot * 28, 2.4));
        }
    }

    static void AddActor(Model model, SceneObject stand, ModelStyle style)
    {
        stand.Add<BlobShadow>();
        model.Animate(model.Create(stand, style));
    }

    static SceneObject Shot(Vector3 from, double yaw, double distance)
    {
        var shot = new SceneObject("Shot") { Position = from + Dir(yaw) * (float)distance + V(0, .7, 0), EulerAngles = V(0, yaw, 0) };
        ShotLooks.Shadow(shot);
        return shot;
    }

    static void ShowEffects(Studio studio)
    {
        Action<SceneObject>[] effects =
        [
            at => Fx.Hit(at), at => Fx.Burst(at, Palette.Magic), at => Fx.Puff(at), at => Fx.Debris(at, Palette.Wood),
            at => Fx.Death(at, Palette.Card),
            at => Fx.Sparkle(at), at => Fx.Slam(at), at => Fx.Explosion(at), at => Fx.Zap(at), at => Fx.Heal(at), at => Fx.Confetti(at),
            at => Fx.Aura(at, 1.3, Palette.Ice), at => Fx.Flames(at), at => Fx.Smoke(at), at => Fx.Bubbles(at), at => Fx.Twinkle(at),
            at => Fx.GroundWarning(at, 1.3, .6), at => Fx.Decal(at, FxSprites.Puddle(Palette.Poison), 2.6),
            at => Fx.Beam(at).SetPositions([at.Position - V(1.5, 0, 0), at.Position + V(1.5, 0, 0)]),
            at => Fx.LightningLine(at).SetPositions([at.Position - V(1.5, 0, 0), at.Position + V(1.5, 0, 0)]),
        ];
        studio.Stage();
        studio.AddCamera(V(0, 0, -12.5)).BackgroundColor = Palette.Tint(0x52B1B3);
        // Three columns at x -4, 0 and 4. The row number is a whole division, so index 19 stands
        // at x 0, z -25.8.
        foreach (var (index, add) in effects.Index())
            add(Stand(index % 3 * 4 - 4, index / 3 * -4.3));

        studio.Snap("early", afterFrames: 6);
        // Frames add up, so this is 20 frames after the effects were made.
        studio.Snap("late", afterFrames: 14);
    }

    static SceneObject Stand(double x, double z, double yaw = 0) => new("Stand") { Position = V(x, 0, z), EulerAngles = V(0, yaw, 0) };

    /// <summary>
    /// Returns the renderer so that a caller can change its sprite later.
    /// </summary>
    static SpriteRenderer Show(Sprite sprite, double x, double z, Facing facing, SortingLayer layer)
    {
        return Stand(x, z).Add(new SpriteRenderer { Sprite = sprite, Facing = facing, SortingLayer = layer });
    }
}
