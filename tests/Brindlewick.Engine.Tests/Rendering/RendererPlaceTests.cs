/*
 * Each named change builds on a fresh Room, moves or alters something around the blade, and
 * returns the renderer to question. The test reads the blade's canvas and figure first, applies
 * the change, and then compares the renderer's answers with those looked up anew by Canvas.Of and
 * Figure.Around. A new case needs only an entry in Change, as long as it alters the canvas or the
 * figure.
 */
namespace Brindlewick.Engine.Tests;

/// <summary>A renderer remembers its canvas and figure; each change here moves them, and a stale answer draws a part wrongly.</summary>
public sealed class RendererPlaceTests : EngineTest
{
    /// <summary>
    /// Hands the theory only the names; the test looks up the function itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. Change.Keys];

    static readonly Dictionary<string, Func<Room, Renderer>> Change = new()
    {
        ["the sword is put in the window"] = room => Moved(room.Sword, room.Slot),
        ["the hand is put in the pool"] = room => Moved(room.Hand, room.Pool),
        ["the hero is put in the window"] = room => Moved(room.Hero, room.Slot),
        ["the sword is pooled: switched off, moved, switched on"] = room => Pooled(room.Sword, room.Pool),
        ["the hand is pooled"] = room => Pooled(room.Hand, room.Pool),
        ["the sword is pooled into the window with its blade switched off"] = room =>
        {
            // The blade stays disabled when its sword is switched on again, yet must still be
            // found and answer for the window.
            room.Blade.Enabled = false;
            return Pooled(room.Sword, room.Slot);
        },
        ["the hand is put in a switched off pool, which is then switched on"] = room =>
        {
            // The hand goes inactive by its new parent, not by a switch of its own, and comes back
            // only with the pool.
            room.Pool.SetActive(false);
            room.Hand.SetParent(room.Pool);
            room.Pool.SetActive(true);
            return room.Blade;
        },
        ["a figure is added above"] = room => room.Added(new Figure()),
        ["a switched off figure is added above"] = room => room.Added(new Figure { Enabled = false }),
        ["a figure is added above while all is switched off"] = room =>
        {
            room.World.SetActive(false);
            room.World.Add<Figure>();
            room.World.SetActive(true);
            return room.Blade;
        },
        ["a canvas is added above"] = room => room.Added(new Canvas { InWorld = true }),
        ["the figure is removed"] = room =>
        {
            // The step comes before the blade is asked, so a removal that waits for the frame has
            // been carried out.
            room.Hero.Require<Figure>().RemoveComponent();
            room.Game.Step();
            return room.Blade;
        },
        ["the figure is removed while switched off"] = room =>
        {
            // The figure goes while the blade is inactive, so the blade must not come back with
            // the old answer.
            room.Hero.SetActive(false);
            room.Hero.Require<Figure>().RemoveComponent();
            room.Game.Step();
            room.Hero.SetActive(true);
            return room.Blade;
        },
        ["the hero is destroyed, but its hand is saved"] = room =>
        {
            // Saved must be set before the hero is destroyed, because the hand is moved out in the
            // midst of the destruction.
            room.Hero.Add<Rescue>().Saved = (room.Hand, room.Pool);
            room.Hero.DestroyNow();
            return room.Blade;
        },
        ["the hand is copied into the window"] = room => room.Hand.Copy(room.Slot).GetInChildren<Renderer>()!,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_renderer_knows_its_canvas_and_figure_after(string change)
    {
        var room = new Room(Game);
        // Reading both here also gives the blade the chance to remember them, without which a
        // stale answer could not show.
        var before = (room.Blade.Canvas, room.Blade.Figure);
        Assert.Equal((null, room.Hero.Get<Figure>()), before);

        var renderer = Change[change](room);

        var now = (Canvas.Of(renderer.SceneObject), Figure.Around(renderer.SceneObject));
        // Guards the cases themselves: a change that moved neither canvas nor figure would prove
        // nothing.
        Assert.NotEqual(before, now);
        Assert.Equal(now, (renderer.Canvas, renderer.Figure));
    }

    static Renderer Moved(SceneObject moved, SceneObject parent)
    {
        moved.SetParent(parent);
        // Neither the pool nor the window holds another renderer, so the one found is the blade
        // that came along.
        return parent.GetInChildren<Renderer>()!;
    }

    static Renderer Pooled(SceneObject pooled, SceneObject pool)
    {
        pooled.SetActive(false);
        pooled.SetParent(pool);
        pooled.SetActive(true);
        return pool.GetInChildren<Renderer>()!;
    }

    /// <summary>A hero with a figure holds a sword; a window and a pool stand apart.</summary>
    sealed class Room
    {
        public readonly Runtime Game;
        public readonly SceneObject World = new("world"), Pool = new("pool"), Slot;
        public readonly SceneObject Hero, Hand, Sword;
        public readonly Renderer Blade;

        public Room(Runtime game)
        {
            Game = game;
            Hero = new SceneObject("hero", World);
            Hero.Add<Figure>();
            Hand = new SceneObject("hand", Hero);
            Sword = new SceneObject("sword", Hand);
            Blade = Sword.Add<MeshRenderer>();
            Slot = new SceneObject("slot", Canvas.Create("window").SceneObject);
        }

        public Renderer Added(Component component)
        {
            // The world stands above the hero, whose own figure is nearer to the blade. An added
            // figure therefore changes the answer only if the outer one wins.
            World.Add(component);
            return Blade;
        }
    }

    sealed class Rescue : Component
    {
        public (SceneObject Part, SceneObject Shelter) Saved;

        protected override void OnDestroyed() => Saved.Part.SetParent(Saved.Shelter);
    }
}
