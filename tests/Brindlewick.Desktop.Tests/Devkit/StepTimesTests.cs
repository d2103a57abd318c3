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
        var record = new StepTimes.Record();
        record.Take(() => { }, steps: 3000);
        record.Take(() => { }, steps: 5000);

        // The test's host may write a line of its own meanwhile; the list of times, growing, came to some 20 bytes a step.
        Assert.InRange(record.Times.Bytes, 0, 0.5);
    }
}
