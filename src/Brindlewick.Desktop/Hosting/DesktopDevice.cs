using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : VirtualDevice
{
    static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public DesktopDevice(string dataFolder)
    {
        DataFolder = dataFolder;
        Model = RuntimeInformation.OSDescription;
        AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);
        Language = SystemLanguage(Environment.GetEnvironmentVariable);
    }

    /// <summary>With the server inside the process, the game is online whatever the network does.</summary>
    public bool NeedsNetwork { get; set; }

    /// <summary>Given once it is open: the game is put together while it opens, and it holds the clipboard.</summary>
    public GameWindow? Window { get; set; }

    public override bool IsOnline => !NeedsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public override string Clipboard
    {
        get => Window?.Clipboard ?? "";
        set
        {
            if (Window != null)
                Window.Clipboard = value;
        }
    }

    /// <summary>"pt_BR.UTF-8" gives "pt".</summary>
    public static string SystemLanguage(Func<string, string?> environment) =>
        LanguageVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('_', '.', '-', '@')[0] ?? "en";

    /// <summary>The id of the folder's account, from its file alone; the host also keeps and consults a copy.</summary>
    public static string LoadId(string dataFolder) => DeviceId.Load(dataFolder, copy: null, _ => { }).Id;

    public override void OpenLink(string url)
    {
        Platform.Log("Opening " + url);
        // The store's own scheme names a page of a store that this build is not sold in, so only web pages open.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return;

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Platform.Log("No program opens that link: " + error.Message);
        }
    }
}
