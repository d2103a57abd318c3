namespace Brindlewick.Engine;

/// <summary>Something made on first use, which can give its memory back and be made again when it is next used.</summary>
interface IRemade
{
    void Forget();
}

/// <summary>
/// A stretch of play, such as the battles in one world, whose own pictures, sounds and shapes are let go of when it ends. What
/// belongs to it (see <see cref="Assets.Owned"/>) and is painted, synthesised or built while it is open, on this thread or on a
/// worker that it starts from then on, gives its memory back at the end, and is made again should anything use it later; all else
/// lasts. Whatever the painting, synthesising or building of an owned thing makes on the way, such as the model drawn into a
/// world's floor, belongs to the stretch too, on whichever thread it is made. Every object stays what it was, so whoever holds one may go on using it.
/// </summary>
public sealed class AssetLifetime
{
    static readonly AsyncLocal<AssetLifetime?> open = new();

    readonly Lock gate = new();
    readonly List<IRemade> made = [];
    bool ended;

    /// <summary>Whether things made here and now are let go of when the stretch ends.</summary>
    public static bool IsOpen => open.Value != null;

    /// <summary>Starts a stretch, ending the one that is open.</summary>
    public static void Begin()
    {
        End();
        open.Value = new AssetLifetime();
    }

    /// <summary>Ends the open stretch, if any, and answers how many things it let go of.</summary>
    public static int End()
    {
        if (open.Value is not { } lifetime)
            return 0;

        open.Value = null;
        IRemade[] forgotten;
        lock (lifetime.gate)
        {
            lifetime.ended = true;
            forgotten = [.. lifetime.made];
            lifetime.made.Clear();
        }

        foreach (var thing in forgotten)
            thing.Forget();

        return forgotten.Length;
    }

    /// <summary>Has <paramref name="forget"/> run when the open stretch ends; nothing happens if none is open.</summary>
    public static void OnEnd(Action forget) => Note(new Forgetting(forget));

    /// <summary>
    /// Called by a thing just made, which lasts while no stretch is open. A worker that finishes after its stretch has ended lets
    /// go at once.
    /// </summary>
    internal static void Note(IRemade thing)
    {
        if (open.Value is not { } lifetime)
            return;

        lock (lifetime.gate)
        {
            if (!lifetime.ended)
            {
                lifetime.made.Add(thing);
                return;
            }
        }

        thing.Forget();
    }

    sealed class Forgetting(Action forget) : IRemade
    {
        public void Forget() => forget();
    }
}
