namespace Brindlewick.Core;

/// <summary>The build number.</summary>
public static class BundleVersionGetter
{
    /// <summary>Shown in the version label, sent with every call and compared with the server's "build_version".</summary>
    public const int BundlesVersion = 1005;
}
