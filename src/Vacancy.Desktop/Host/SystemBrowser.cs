using System.Diagnostics;
using Vacancy.Engine;
using Vacancy.Game;

namespace Vacancy.Desktop.Host;

/// <summary>Opens web addresses with the desktop's own opener. Only http and https addresses get this far.</summary>
sealed class SystemBrowser : IWebBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"not a web address: {address}");
            return;
        }
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The address is one argument, never parsed by a shell.
        start.ArgumentList.Add(uri.AbsoluteUri);
        try { Process.Start(start)?.Dispose(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
