namespace Brindlewick.Engine;

/// <summary>Facts about the machine and the build, and the few things asked of the operating system.</summary>
public interface IDevice
{
    /// <summary>Stable across starts: it is the anonymous account.</summary>
    string Id { get; }

    string Model { get; }
    string AppId { get; }
    string AppVersion { get; }
    bool IsDevelopmentBuild { get; }

    /// <summary>The system's language as a two-letter ISO 639-1 code.</summary>
    string Language { get; }

    bool IsOnline { get; }

    /// <summary>The folder for the player's files.</summary>
    string DataFolder { get; }

    string Clipboard { get; set; }
    bool KeepAwake { get; set; }

    void OpenLink(string url);
}

/// <summary>A device whose every fact can be set, and which only notes the links that it is asked to open.</summary>
public class VirtualDevice : IDevice
{
    public string Id { get; set; } = "virtual-device";
    public string Model { get; set; } = "Virtual";
    public string AppId { get; set; } = "com.corvel.brindlewick.android";
    public string AppVersion { get; set; } = "1.0.0";
    public bool IsDevelopmentBuild { get; set; }
    public string Language { get; set; } = "en";
    public virtual bool IsOnline { get; set; } = true;
    public string DataFolder { get; set; } = "";
    public virtual string Clipboard { get; set; } = "";
    public bool KeepAwake { get; set; }
    public List<string> OpenedLinks { get; } = [];

    public virtual void OpenLink(string url) => OpenedLinks.Add(url);
}
