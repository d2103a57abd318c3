using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public sealed class StepTimesTests
{
    [Fact]
    public void Steps_that_allocate_nothing_are_counted_at_no_bytes_however_many_are_timed()
    {
        var record = new StepTimes.Record();
        record.Take(() => { }, steps: 3000);
        record.Take(() => { }, steps: 5000);

        Assert.Equal(0, record.Times.Bytes);
    }
}
