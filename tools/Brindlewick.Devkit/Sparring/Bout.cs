namespace Brindlewick.Devkit;

/// <summary>Names the bouts of one kind of subject. Every class that implements this is found by itself.</summary>
public interface IBoutSource
{
    /// <summary>Asked in a game of its own. Templates and assets die with that game, so a bout keeps only their names.</summary>
    IEnumerable<Bout> Bouts();
}

/// <summary>One subject's trial: two lives in the same room, from the same pool and with the same luck.</summary>
public abstract class Bout(string name)
{
    /// <summary>The share by which a figure of the second life may differ from the first.</summary>
    const double Tolerance = 0.15;

    public string Name => name;

    /// <summary>Plays the bout in a game of its own, and answers what went wrong.</summary>
    public List<string> Fight()
    {
        List<string> findings = [];
        try
        {
            using var room = OpenRoom();
            var ring = new Ring(room, findings);
            Compare(LiveOnce(ring), LiveOnce(ring), ring);
            Afterwards(ring);
        }
        catch (Exception error)
        {
            findings.Add(error is TimeoutException or NotFiniteNumberException
                ? error.Message : $"{error.Message}\n{error.InnerException ?? error}");
        }

        return [.. findings.Distinct()];
    }

    protected virtual Sandbox OpenRoom() => new();

    /// <summary>One life. It notes its figures, and leaves the room as it found it; <see cref="Ring.Sweep"/> follows.</summary>
    protected abstract void Live(Ring ring, Dictionary<string, double> figures);

    /// <summary>Further trials, after the two lives.</summary>
    protected virtual void Afterwards(Ring ring)
    {
    }

    static void Compare(Dictionary<string, double> first, Dictionary<string, double> second, Ring ring)
    {
        foreach (var (figure, was) in first)
        {
            double now = second.GetValueOrDefault(figure);
            if (!(Math.Abs(now - was) <= Tolerance * Math.Abs(was)))
                ring.Find($"its second life is unlike the first: {figure} was {was:0.##} and is {now:0.##}");
        }
    }

    Dictionary<string, double> LiveOnce(Ring ring)
    {
        Dictionary<string, double> figures = [];
        Rng.Reseed(1);
        Live(ring, figures);
        ring.Sweep();
        return figures;
    }
}
