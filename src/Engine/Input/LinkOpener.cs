using Engine.Platform;

namespace Engine.Input;

/// <summary>
/// Opens web links in the system browser. Only absolute http and https links are opened, and the link goes to
/// the opener as a single argument, never through a shell, so a link from data cannot run a command.
/// </summary>
public static class LinkOpener
{
    public static ILinkLauncher Launcher { get; set; } = new SystemLinkLauncher();

    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        !string.IsNullOrEmpty(uri.Host);

    /// <summary>Opens the link; false when it was refused or there is no opener (both are logged).</summary>
    public static bool Open(string? url)
    {
        if (!IsOpenable(url))
        {
            Log.Warning($"Refused to open '{url}': only http and https links are opened.");
            return false;
        }

        string absolute = new Uri(url!).AbsoluteUri;
        if (Launcher.FindOpener() is not { } opener)
        {
            Log.Info($"No link opener on this system; the link was {absolute}");
            return false;
        }

        try
        {
            Launcher.Start(opener, [absolute]);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open {absolute}: {e.Message}");
            return false;
        }
    }
}
