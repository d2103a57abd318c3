/*
 * Builds the templates for a world's openings: the portal of a room, two forms of hall gate, a
 * boost platform, and the signs for a gate's icon and the room number. Each method makes a new
 * template, hangs models, effects and the game's component on it, and returns it. Whatever opens
 * is described by Scaling, which hands the gate component a switched-off tween from the closed to
 * the open shape.
 */
namespace Brindlewick.Content;

public sealed partial class Arena
{
    /// <summary>
    /// Shared by the portal's light and doors and by both hall gates, so parts that start together
    /// end together.
    /// </summary>
    const float GateTime = 0.45f;

    public SceneObject BoostPlatform()
    {
        var platform = SceneObject.NewTemplate($"{Name} boost platform");
        var model = scenery.BoostPlatform.Create(platform);
        platform.Add(new SphereCollider { Radius = 0.8f, Center = V(0, .5, 0), IsTrigger = true });
        platform.Add(new BoostPlatform
        {
            platformRotator = model.Add(new RotatorComponent { y = true, speedY = 6, local = true }),
            meshRenderers = [.. model.GetAllInChildren<MeshRenderer>()],
            boostEffects = [Fx.Aura(platform, .7, Palette.White).OnCue()],
        });
        return platform;
    }

    /// <summary>Bars that swing open, and the light behind them. It hangs on the far wall's picture, which faces the camera.</summary>
    SceneObject Portal()
    {
        var portal = SceneObject.NewTemplate($"{Name} portal");
        var light = new SceneObject("Light", portal)
            .Add(new SpriteRenderer { Sprite = Scenery.GateLight, SortingLayer = SortingLayer.Warnings });
        var upright = new SceneObject("Upright", portal);
        // The wall picture that holds the portal is tilted by Pitch, so this turn of -54 degrees
        // about X brings the bars and effects back to vertical. The light stays outside it and
        // keeps facing the camera.
        upright.LocalEulerAngles = V(-Pitch, 0, 0);
        var bars = scenery.GateBars.Create(upright);
        Fx.Twinkle(upright, radius: 1.2).At(V(0, 1.3, .2)).OnCue();
        Fx.Aura(upright, 1.1, Palette.White).OnCue();

        portal.Add(new MapPortalComponent
        {
            appearClips = new AudioClipList(Sfx.Gate),
            enterClips = new AudioClipList(Sfx.Teleport),
            opening =
            [
                Scaling(light.SceneObject, V(0, 1, 1), Vector3.One),
                Scaling(bars.Find("DoorL")!, Vector3.One, V(.12, 1, 1)),
                Scaling(bars.Find("DoorR")!, Vector3.One, V(.12, 1, 1)),
            ],
        });
        return portal;
    }

    /// <summary>A row of fence that sinks, and a threshold that closes over it.</summary>
    SceneObject HallGate()
    {
        var gate = SceneObject.NewTemplate($"{Name} hall gate");
        var spikes = new SceneObject("Spikes", gate);
        // Three pieces at -1, 0 and 1 fill the 3 cells of HallWidth; the loop does not follow that
        // constant, so change both together.
        for (var x = -1; x <= 1; x++)
            scenery.Fence.Create(spikes).LocalPosition = V(x, 0, 0);

        var cover = Model.Of($"{Name} threshold", m => m.Box(V(0, .04, 0), V(HallWidth, .1, .5), .04, scenery.Colours.Trim)).Create(gate);
        gate.Add(new AtlantisGate
        {
            topMapOffset = V(0, 0, .3),
            botMapOffset = V(0, 0, -.3),
            openSound = new AudioClipList(Sfx.Gate),
            closeSound = new AudioClipList(Sfx.Slam),
            spikeAnims = [Scaling(spikes, Vector3.One, V(1, .02, 1))],
            topCoverAnims = [Scaling(cover, V(.01, 1, 1), Vector3.One)],
        });
        return gate;
    }

    /// <summary>Two boughs that draw back into the hedge.</summary>
    SceneObject BranchGate(Model branch)
    {
        var gate = SceneObject.NewTemplate($"{Name} hall gate");
        gate.Add(new MeadowGate
        {
            topMapOffset = V(0, 0, .3),
            botMapOffset = V(0, 0, -.3),
            openSound = new AudioClipList(Sfx.Gate),
            closeSound = new AudioClipList(Sfx.Slam),
            branchAnims = [Bough(side: 1), Bough(side: -1)],
        });
        return gate;

        // The root sits at the hall's edge, 1.5 cells from the middle, and is scaled about that
        // point, so the bough shrinks towards its own side. The one at -1.5 is turned by 180
        // degrees so that it too reaches inwards.
        Tween Bough(int side)
        {
            var root = new SceneObject("Bough", gate) { LocalPosition = V(side * HallWidth / 2.0, 0, 0) };
            branch.Create(root).LocalEulerAngles = V(0, side > 0 ? 0 : 180, 0);
            return Scaling(root, Vector3.One, V(.05, .4, .4));
        }
    }

    /// <summary>
    /// Nothing here depends on the scenery, so Set asks for it without a world's name.
    /// </summary>
    static SceneObject GateIcon()
    {
        var icon = SceneObject.NewTemplate("Gate icon");
        var picture = new SceneObject("Picture", icon)
            .Add(new SpriteRenderer { Size = V(1.5, 1.5), SortingLayer = SortingLayer.ArenaView });
        icon.Add(new MapTypeIcon { sprite = picture });
        return icon;
    }

    static SceneObject RoomNumber()
    {
        var number = SceneObject.NewTemplate("Room number");
        number.Add<UiRect>().SizeDelta = V(200, 100);
        var label = number.Add(new WorldLabel
        {
            Font = Fonts.Heavy,
            FontSize = 76,
            Color = Palette.Tint(Palette.Title),
            OutlineColor = Palette.Tint(Palette.Ink),
        });
        number.Add(new MapIndexCounter { label = label });
        return number;
    }

    /// <summary>
    /// Added disabled, so that adding the tween does not start the movement.
    /// </summary>
    static ScaleTween Scaling(SceneObject piece, Vector3 closed, Vector3 open) =>
        piece.Add(new ScaleTween { From = closed, To = open, Duration = GateTime, Ease = TweenEase.Out, Enabled = false });
}
