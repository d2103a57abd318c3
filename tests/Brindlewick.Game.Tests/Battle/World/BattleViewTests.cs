/*
 * Checks what the player sees around a battle: the camera, the backdrops that hide the arena, a
 * circle of flames and the exit portal. Each test lets the arena's clock run and then reads the
 * state of the scene, so the waits are part of what is checked.
 */
using Brindlewick.Content;
using Brindlewick.Game.Tests.Battle;

namespace Brindlewick.Game.Tests;

public class BattleViewTests : ArenaTest
{
    static CameraManager View => GameCore.ui.camera;

    [Fact]
    public void The_view_takes_in_the_last_enemy_and_then_returns_to_the_hero()
    {
        Player.position = Arena.At(-5, 2);
        var last = Enemy(5, 2);
        var usual = View.camRef.OrthographicSize;

        // Two enemies are alive until here. With one gone, the other is the last, and the camera
        // must leave the hero as its sole target without zooming in closer than usual.
        Enemy().Destroy();
        Arena.Wait(3);
        Assert.NotSame(Player.SceneObject, View.cameraController.target);
        Assert.True(View.camRef.OrthographicSize >= usual);

        last.Destroy();
        Arena.Wait(1.6f);
        Assert.Same(Player.SceneObject, View.cameraController.target);
        Assert.Equal(usual, View.camRef.OrthographicSize, 0.02f);
    }

    [Fact]
    public void The_battle_is_drawn_again_when_the_last_backdrop_goes_in_whatever_order_they_came()
    {
        var drawn = View.camRef.CullingMask;
        SceneObject[] backdrops = [Backdrop(), Backdrop()];

        // The first to come goes first. If each backdrop put back the mask it had found, this one
        // would show the battle too early, and the second, which came when only the UI was drawn,
        // would leave the battle hidden for good.
        backdrops[0].SetActive(false);
        Assert.Equal(Layers.Mask(Layers.UI), View.camRef.CullingMask);

        backdrops[1].SetActive(false);
        Arena.Step(10);
        Assert.Equal(drawn, View.camRef.CullingMask);

        static SceneObject Backdrop() => new SceneObject("Backdrop").Add<RawImage>().SceneObject.Add<BlurBackComponent>().SceneObject;
    }

    [Fact]
    public void Flames_spread_to_their_circle_and_draw_back_in_at_the_clear()
    {
        var flame = EffectKit.Of("Test flame", root => root.Add<ParticleEmitter>());
        var ring = new SceneObject("Ring").Add(new FlameController { flameVFX = flame, shieldVFX = flame, partSystCount = 3 });
        Enemy();

        // The circle has four children: one stays on the hero and three flames move out to
        // distance 2.
        ring.InitFlameCircle(10, 1, 2, Player);
        Arena.Wait(3);
        Assert.Equal([0, 2, 2, 2], Distances());

        // The clear is announced by hand while the enemy still lives, so the flames answer to the
        // event and not to a count of enemies.
        GameCore.events.Trigger(new GameEvents.Map.LevelCleared());
        Arena.Wait(1.1f);
        Assert.Equal([0, 0, 0, 0], Distances());

        // Distances are rounded to whole units, so a flame need not stop exactly on the circle.
        IEnumerable<int> Distances() =>
            ring.SceneObject.Children.Select(each => Maths.RoundToInt(Vector3.Distance(each.Position, Player.position)));
    }

    [Fact]
    public void A_free_standing_portal_holds_the_hero_and_calls_two_seconds_later()
    {
        var root = new SceneObject("Portal") { Position = Player.position };
        root.Add(new CapsuleCollider { IsTrigger = true });
        var glow = new SceneObject("Glow", root).Add<SpriteRenderer>();
        var portal = root.Add(new ExitPortalComponent { effects = root.Add<ParticleEmitter>(), highLight = glow });
        var calls = 0;
        portal.OnPortalEntered += () => calls++;

        portal.Init();
        portal.ShowPortal();
        // The hero is steered away on purpose: standing still would prove nothing without it. He
        // is held and no call has come at 1.9 s; at 2.1 s there has been exactly one.
        Arena.Steer(Vector2.UnitY);
        Arena.Wait(1.9f);
        Assert.Equal((0, false), (calls, Player.isMoving));

        Arena.Wait(0.2f);
        Assert.Equal(1, calls);
    }
}
