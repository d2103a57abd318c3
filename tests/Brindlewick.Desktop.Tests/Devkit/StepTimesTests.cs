using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>The record counts the bytes of the whole process, so nothing else may run beside it.</summary>
[CollectionDefinition(nameof(StepTimesTests), DisableParallelization = true)]
[Collection(nameof(StepTimesTests))]
public sealed class StepTimesTests
{
    [Fact]
    public void Steps_that_allocate_nothing_cost_no_bytes_however_many_are_timed()
    {
        // The count covers every thread, and the test's host or a window left by an earlier test may allocate
        // meanwhile; that noise only ever adds, so the quietest of a few tries is the steps' own. The list of
        // times, growing, came to some 20 bytes a step in every try.
        var quietest = Enumerable.Range(0, 5).Min(_ =>
        {
            var record = new StepTimes.Record();
            record.Take(() => { }, steps: 3000);
            record.Take(() => { }, steps: 5000);
            return record.Times.Bytes;
        });

        Assert.InRange(quietest, 0, 0.5);
    }
}
