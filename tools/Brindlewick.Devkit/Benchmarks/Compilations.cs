using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Brindlewick.Devkit;

/// <summary>
/// Notes each method that the runtime compiles on the thread that made this, with when: code that was not compiled ahead of time
/// is compiled as it is first called, in the middle of whatever called it.
/// </summary>
sealed class Compilations : EventListener
{
    const EventKeywords Compiler = (EventKeywords)0x10;

    readonly int thread = gettid();
    readonly ConcurrentQueue<(DateTime At, string Method)> compiled = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Compiler);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.OSThreadId != thread || written.Payload is not { } payload)
            return;

        var names = written.PayloadNames!;
        string Field(string name) => payload[names.IndexOf(name)]?.ToString() ?? "";
        compiled.Enqueue((written.TimeStamp.ToUniversalTime(), $"{Field("MethodNamespace")}.{Field("MethodName")}"));
    }

    /// <summary>The methods compiled on that thread between two moments, once the runtime has told of them.</summary>
    public IEnumerable<string> Between(DateTime from, DateTime until) =>
        compiled.Where(each => each.At >= from && each.At <= until).Select(each => each.Method);

    [DllImport("libc")]
    static extern int gettid();
}
