using System.Reflection;
using System.Runtime.CompilerServices;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A working template of every class of projectile, in any style: <c>Shots.Bouncing("Acorn")</c>, or with changes,
/// <c>Shots.Bouncing(new("Acorn", Model: acorn), lob => lob.flipCount = 4)</c>. Asking again answers the same template.
/// </summary>
public static partial class Shots
{
    /// <summary>Cells per second that a player can still step away from.</summary>
    const float Brisk = 6.5f, Slow = 4.5f;

    const double BallWidth = .84;

    /// <summary>One of each family in the plain style, for tools and tests.</summary>
    public static IReadOnlyList<SceneObject> Samples =>
    [
        .. from family in typeof(Shots).GetMethods(BindingFlags.Public | BindingFlags.Static)
           where family.GetParameters() is [var style, _] && style.ParameterType == typeof(ShotStyle)
           select (SceneObject)family.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [new ShotStyle("Sample"), null], null)!,
    ];

    /// <summary>A blast that fills that radius.</summary>
    public static SceneObject Blast(int colour, double radius = 1.2) =>
        EffectKit.Of(FormattableString.Invariant($"Shot blast {colour:X6} {radius:0.0}"), root => Fx.Explosion(root, radius, colour));

    public static SceneObject Pop(int colour) => EffectKit.Of($"Shot pop {colour:X6}", root => Fx.Burst(root, colour, .55), .5);

    /// <summary>A wet landing.</summary>
    public static SceneObject Splat(int colour) => EffectKit.Of($"Shot splat {colour:X6}", root =>
    {
        Fx.Burst(root, colour, 1.1);
        Fx.Shockwave(root, 1.2, colour);
    });

    /// <summary>
    /// Builds the template once. <paramref name="dress"/> adds the visuals, and <paramref name="tune"/> has the last word.
    /// </summary>
    static SceneObject Make<T>(
        ShotStyle style, Action<T>? tune, T bullet, Action<SceneObject, T> dress, double radius = .24,
            [CallerMemberName] string family = "")
        where T : ABullet
    {
        string name = $"{style.Name} {family}";
        return Assets.Once(name, () =>
        {
            var shot = ShotKit.Of(name, bullet, radius * style.Size, root => dress(root, bullet));
            if (bullet is not AZoneBullet)
                bullet.OnCollisionEffect ??= Pop(style.Colour);

            tune?.Invoke(bullet);
            return shot;
        });
    }

    /// <summary>The common case: a ball of the family's kind, or the style's model, with a shadow.</summary>
    static SceneObject Make<T>(
        ShotStyle style, Action<T>? tune, T bullet, Func<int, Sprite> ball, Wake wake, [CallerMemberName] string family = "")
        where T : ABullet => Make(style, tune, bullet, (shot, _) => Dress(shot, style, ball, wake), family: family);

    static SceneObject Dress(SceneObject shot, ShotStyle style, Func<int, Sprite> ball, Wake wake)
    {
        var look = Look(shot, style, ball, wake);
        ShotLooks.Shadow(shot, .27 * style.Size);
        return look;
    }

    static SceneObject Look(SceneObject parent, ShotStyle style, Func<int, Sprite> ball, Wake wake)
    {
        var look = new SceneObject("Look", parent) { LocalScale = V(style.Size) };
        Fx.Glow(look, .58, style.Colour, .6);
        if (style.Model is { } model)
            model.Create(look);
        else
            Fx.Billboard(look, ball(style.Colour), ball == FxSprites.Orb ? .56 : BallWidth, SortingLayer.EnemyShots);

        switch (wake)
        {
            case Wake.Ribbon:
                Fx.Trail(look, style.Colour, .36 * style.Size, seconds: .4);
                break;
            case Wake.Smoke:
                Fx.Smoke(look, Lighter(style.Colour, .55), .55).Stream(22).Life(.4);
                break;
            case Wake.Flames:
                Fx.Flames(look, 1, style.Colour == EnemyShot ? Fire : style.Colour).Stream(45);
                break;
            case Wake.Sparks:
                Fx.Twinkle(look, Lighter(style.Colour, .6), .3).Stream(14);
                break;
        }

        return look;
    }

    /// <summary>For what stands on the floor or has a shape of its own: the style's model, or else the family's.</summary>
    static SceneObject Figure(SceneObject shot, ShotStyle style, Func<int, Model> model, params Motion[] motions)
    {
        var chosen = style.Model ?? model(style.Colour);
        var figure = chosen.Create(shot, ModelStyle.Prop with { Scale = 1.15 * style.Size, Outline = 1.9 });
        if (motions.Length > 0)
            figure.Add(new Animator { Controller = new AnimatorController([.. motions.Select(motion => motion.ToState(chosen))]) });

        ShotLooks.Shadow(shot, .4 * style.Size);
        return figure;
    }

    static AudioClipList Sound(AudioClip[] takes) => new(takes);

    static T Explosive<T>(this T bullet, ShotStyle style, double radius = 1.2)
        where T : ABullet
    {
        bullet.OnCollisionEffect = Blast(style.Colour, radius);
        bullet.customHitSFX = Sound(Sfx.Explosion);
        return bullet;
    }

    /// <summary>What a shot leaves in the air behind it.</summary>
    enum Wake
    {
        None,

        /// <summary>Shows a way that bends.</summary>
        Ribbon,

        /// <summary>Shows an arc.</summary>
        Smoke,

        Flames,
        Sparks,
    }
}
