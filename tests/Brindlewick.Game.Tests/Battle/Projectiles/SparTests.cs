/*
 * Tests the spar verb and the bouts beneath it. The verb is run once directly over everything,
 * then through the Dispatcher to see which exit code a choice of names gives. A bout made to
 * misbehave on demand shows that Fight puts each kind of trouble into words.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public class SparTests
{
    [Fact]
    public void Everything_comes_through_its_bout()
    {
        var report = new Report(TextWriter.Null);
        var verb = new SparVerb();

        verb.Run(new Arguments(["--all"], verb.Usage), report);

        // The findings are joined into the failure message, so a failed run names the bouts at
        // fault.
        Assert.True(report.Findings.Count == 0, string.Join('\n', report.Findings));
    }

    /// <summary>
    /// Splitting drops empty entries, so the empty name runs a bare "spar", which counts as misuse
    /// just as an unknown name does.
    /// </summary>
    [Theory]
    [InlineData("Weaving", Dispatcher.Clean)]
    [InlineData("Sample Weaving", Dispatcher.Clean)]
    [InlineData("Nothing by this name", Dispatcher.Misused)]
    [InlineData("", Dispatcher.Misused)]
    [InlineData("--world Nowhere", Dispatcher.Misused)]
    [InlineData("Weaving --world Lava", Dispatcher.Misused)]
    [InlineData("--all --world Lava", Dispatcher.Misused)]
    public void A_name_chooses_the_bouts(string name, int exitCode) =>
        Assert.Equal(exitCode, Dispatcher.Run($"spar {name}".Split(' ', StringSplitOptions.RemoveEmptyEntries), [new SparVerb()],
            TextWriter.Null));

    [Theory]
    [InlineData("never returns to the pool")]
    [InlineData("is not a number")]
    [InlineData("second life is unlike the first")]
    [InlineData("reported errors")]
    public void A_bout_finds_what_goes_wrong(string finding) =>
        Assert.Contains(new FaultyBout(finding).Fight(), text => text.Contains(finding));

    sealed class FaultyBout(string fault) : Bout("faulty")
    {
        int lives;

        /// <summary>
        /// The wording of the expected finding picks the fault. "unlike" makes the figure 1 in the
        /// first life and 2 in the next; "pool" takes a marker and never gives it back; "number"
        /// does the same but places it at NaN.
        /// </summary>
        protected override void Live(Ring ring, Dictionary<string, double> figures)
        {
            figures["its age"] = fault.Contains("unlike") ? ++lives : 1;
            if (fault.Contains("pool") || fault.Contains("number"))
                Battlefield.Pool.GetOrCreateObject(ShotKit.Marker).Position = new Vector3(fault.Contains("number") ? float.NaN : 0);

            if (fault.Contains("errors"))
                Bugsnag.Notify(new InvalidOperationException());

            ring.Run(0.1f);
        }
    }
}
