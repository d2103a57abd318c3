using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Brindlewick.LocalData;

/// <summary>A local record that survives a damaged member: that member keeps its default and the others are read.</summary>
public abstract class Local_ABase
{
    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error)
    {
        Bugsnag.Notify(new InvalidDataException(
            $"Saved record {GetType().Name}: '{error.Path}' cannot be read and keeps its default. {error.Error.Message}", error.Error));
        error.Handled = true;
    }
}
