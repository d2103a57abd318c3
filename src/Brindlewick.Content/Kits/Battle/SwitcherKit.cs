using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>Fits out the enemies that strike a near hero and do something else about a far one.</summary>
public static class SwitcherKit
{
    /// <summary>Gives it a fist, the clip of its far attack and, if not the stock lunge, that of its blow.</summary>
    public static UnitDraft<T> Switching<T>(this UnitDraft<T> draft, Motion far, Motion? near = null)
        where T : EnemyUnit => draft.Striking(near).Kind(UnitType.Range).Moves(far.As(ASwitcher.RangeState).Named("Far attack"));

    /// <summary>Gives it a fist and the clip of its blow.</summary>
    public static UnitDraft<T> Striking<T>(this UnitDraft<T> draft, Motion? blow = null)
        where T : EnemyUnit => draft.Weapon(WeaponKit.Fist()).Moves((blow ?? Moves.Lunge()).As(UnitState.Shoot));

    /// <summary>Gives a rusher its lane, dust, clips and a brain that charges from within its <c>Range</c>.</summary>
    public static UnitDraft<T> Rushing<T>(this UnitDraft<T> draft, Motion? blow = null)
        where T : MeleeRushUnit =>
        draft.Striking(blow)
            .Moves(Moves.Brace().As(MeleeRushUnit.MeeleRushAnims.Charge), Bolt(1.1, fireAt: .1).As(MeleeRushUnit.MeeleRushAnims.DashAttack))
            .Brain(Brains.Hunter(inRange: true))
            .With((rusher, root) =>
            {
                rusher.DashHighlight = Fx.Decal(root, RushKit.Lane, 1);
                rusher.DashHighlight.DrawMode = SpriteDrawMode.Sliced;
                rusher.rushVFX = Fx.Smoke(root).Stream(30).Life(.4).OnCue();
                rusher.OnRushSound = new AudioClipList(Sfx.Dash);
            });

    /// <summary>Rears back, and from the fire event runs head down. The unit's code does the moving.</summary>
    public static Motion Bolt(double seconds, double fireAt) => new Motion("Bolt", seconds) { Strides = 5 }
        .Event(AnimEvent.Fire, fireAt).Event(AnimEvent.Reload, .95)
        .Limbs((0, -.5), (fireAt * .7, -1), (fireAt, 1), (.85, 1), (1, 0))
        .Body((0, Rest), (fireAt * .7, Push(-.2) + Tip(-14) + Squash(.16)), (fireAt, Tip(20)), (.85, Tip(20)), (1, Rest));

    /// <summary>Crouches, fires, and lands <paramref name="airborne"/> seconds later. The unit's code does the flying.</summary>
    public static Motion Spring(double airborne)
    {
        const double Crouch = .55, Recovery = .35;
        double seconds = Crouch + airborne + Recovery;
        double up = Crouch / seconds, down = (Crouch + airborne) / seconds;
        return new Motion("Spring", seconds)
            .Event(AnimEvent.Fire, up).Event(AnimEvent.Reload, .97)
            .Limbs((0, 0), (up, 1), (up + .1, -1), (down - .05, -1), (down, 1), (1, 0))
            .Body((0, Rest), (up - .03, Squash(.4)), (up + .05, Squash(-.3)),
                (down - .03, Squash(-.1)), (down + .04, Squash(.35)), (1, Rest));
    }

    /// <summary>Light that gathers at a point while an attack is charged. It waits to be played.</summary>
    public static ParticleEmitter Gathering(SceneObject point, int colour)
    {
        var glow = Fx.Emit(point, FxSprites.Glow, colour, .7).Stream(9).Life(.35).Size(1.6, .3).Bright().Attached();
        Fx.Twinkle(glow.SceneObject, Lighter(colour, .6), .45).Stream(16).OnCue();
        return glow.OnCue();
    }
}
