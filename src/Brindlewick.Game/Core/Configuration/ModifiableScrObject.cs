namespace Brindlewick.Core;

/// <summary>Refers to a tuning asset and hands out a working copy, so that data files never patch the authored one.</summary>
public sealed class ModifiableScrObject(DataAsset? referenceObject = null)
{
    public DataAsset? _referenceObject = referenceObject;
    DataAsset? _current;

    /// <summary>The working copy; null when nothing is referenced or it is of another type.</summary>
    public T? Get<T>() where T : DataAsset => (_current ??= _referenceObject?.Copy()) as T;
}
