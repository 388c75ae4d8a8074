using System.ComponentModel;
using System.Diagnostics;

namespace Korvessa.Platform.Links;

public sealed class SystemBrowser : IBrowser
{
    public void Show(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
        }
    }
}
