using System.Diagnostics;
using Runetap.Engine.Logging;

namespace Runetap.Engine.Platform;

/// <summary>
/// Opens a web address in the system's browser. Only absolute http and https addresses are opened; the address is
/// passed as a single argument to the opener program, never through a shell.
/// </summary>
public sealed class UrlOpener(Log? log = null, Func<ProcessStartInfo, bool>? start = null)
{
    private readonly Func<ProcessStartInfo, bool> _start = start ?? StartProcess;

    public static bool IsOpenable(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    /// <summary>True when the opener was started.</summary>
    public bool Open(string address)
    {
        if (!IsOpenable(address))
        {
            log?.Warning($"url: refused to open \"{address}\": only http and https addresses are opened");
            return false;
        }
        var info = new ProcessStartInfo { FileName = OpenerProgram(), UseShellExecute = false };
        if (OperatingSystem.IsWindows()) info.ArgumentList.Add("url.dll,FileProtocolHandler");
        info.ArgumentList.Add(new Uri(address).AbsoluteUri);
        try
        {
            return _start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log?.Warning($"url: cannot open \"{address}\": {e.Message}");
            return false;
        }
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "rundll32" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
