namespace Brindlewick.Content;

// Touches that can be chained onto any piece.
public static partial class Ui
{
    /// <summary>Names the piece's object, for tests and for the tutorial's searches.</summary>
    public static T Named<T>(this T piece, string name) where T : Component
    {
        piece.SceneObject.Name = name;
        return piece;
    }

    public static T Hidden<T>(this T piece) where T : Component
    {
        piece.SceneObject.SetActive(false);
        return piece;
    }

    public static T Tinted<T>(this T piece, int colour, double alpha = 1) where T : Graphic
    {
        piece.Color = Palette.Tint(colour, alpha);
        return piece;
    }

    /// <summary>Turned anticlockwise.</summary>
    public static T Tilted<T>(this T piece, double degrees) where T : Component
    {
        piece.SceneObject.LocalEulerAngles = V(0, 0, degrees);
        return piece;
    }

    /// <summary>Swells and shrinks, to catch the eye.</summary>
    public static T Pulsing<T>(this T piece, double share = .08) where T : Component
    {
        piece.SceneObject.Add(new ScaleTween
        {
            From = Vector3.One,
            To = V(1 + share),
            Duration = .55f,
            Ease = TweenEase.InOut,
            Style = TweenStyle.PingPong,
            IgnoreTimeScale = true,
        });
        return piece;
    }

    /// <summary>A hand or marker on a page, which waits out of sight while a menu window stands in front of it.</summary>
    public static T WaitsBehindWindows<T>(this T piece) where T : Component
    {
        piece.SceneObject.Add<WaitsBehindWindows>();
        return piece;
    }

    public static T Spinning<T>(this T piece, double secondsPerTurn = 14) where T : Component
    {
        piece.SceneObject.Add(new RotationTween
        {
            To = V(0, 0, -360),
            Duration = (float)secondsPerTurn,
            Style = TweenStyle.Loop,
            IgnoreTimeScale = true,
        });
        return piece;
    }

    /// <summary>A tween that pops the piece up to its full size when the game plays it.</summary>
    public static ScaleTween AddPop(this Component piece, double from = .6, double seconds = .22)
    {
        return piece.SceneObject.Add(new ScaleTween
        {
            From = V(from),
            Duration = (float)seconds,
            Ease = TweenEase.OutBack,
            IgnoreTimeScale = true,
            Enabled = false,
        });
    }

    /// <summary>A tween that fades the piece in, with all on it, when the game plays it.</summary>
    public static AlphaTween AddFade(this Component piece, double seconds = .18)
    {
        piece.SceneObject.GetOrAdd<UiGroup>();
        return piece.SceneObject.Add(new AlphaTween { Duration = (float)seconds, IgnoreTimeScale = true, Enabled = false });
    }

    /// <summary>A long text takes more lines rather than shrink out of reading.</summary>
    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>The first label on a piece: the text of a button, a badge or a counter.</summary>
    public static Label Caption(this Component piece)
    {
        return piece.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{piece.SceneObject.Name} has no label.");
    }

    /// <summary>The first icon on a piece.</summary>
    public static Image IconImage(this Component piece)
    {
        return piece.SceneObject.Find("Icon")?.Get<Image>()
            ?? throw new InvalidOperationException($"{piece.SceneObject.Name} has no icon.");
    }
}
