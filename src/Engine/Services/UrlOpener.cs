using System.ComponentModel;
using System.Diagnostics;

namespace Shatterbots.Engine.Services;

/// <summary>
/// Opens web addresses in the system browser. Only the addresses fixed at construction open; the
/// system opener is started directly, with the address as its one argument, never through a shell.
/// </summary>
public sealed class UrlOpener
{
    private readonly HashSet<string> _allowed;
    private readonly Action<ProcessStartInfo> _start;

    /// <summary>The allowed addresses must be absolute http or https; the starter defaults to starting the process.</summary>
    public UrlOpener(IEnumerable<string> allowed, Action<ProcessStartInfo>? start = null)
    {
        _allowed = new HashSet<string>(StringComparer.Ordinal);
        foreach (string url in allowed)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
                throw new ArgumentException($"'{url}' is not an absolute http or https address.", nameof(allowed));
            _allowed.Add(url);
        }
        _start = start ?? (info => (Process.Start(info) ?? throw new InvalidOperationException("no opener process started")).Dispose());
    }

    /// <summary>Opens the address when it is on the list; false (and a log line) when refused or when the opener fails.</summary>
    public bool Open(string url)
    {
        if (!_allowed.Contains(url))
        {
            Log.Warning(nameof(UrlOpener), $"refused to open '{url}': not one of the game's addresses");
            return false;
        }
        try
        {
            _start(StartInfo(url));
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error(nameof(UrlOpener), $"could not open '{url}': {e.Message}");
            return false;
        }
    }

    private static ProcessStartInfo StartInfo(string url)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}
