using System.Runtime.Serialization;

namespace Brindlewick.Engine;

/// <summary>Named, shared data that lives outside any scene. Changes to it last as long as the runtime.</summary>
public abstract class DataAsset : Entity
{
    [NotCopied]
    bool loaded;

    /// <summary>A stable key: saves and data files refer to assets by it. Not written by the JSON mapper.</summary>
    [IgnoreDataMember]
    public string Name { get; set; } = "";

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        OnDestroyed();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    /// <summary>Once, after the fields are filled: see <see cref="Assets"/>. A copy gets its own call.</summary>
    protected virtual void OnLoaded() { }

    protected virtual void OnDestroyed() { }

    internal void Load()
    {
        if (loaded)
            return;

        loaded = true;
        OnLoaded();
    }
}
