using System.ComponentModel;
using System.Diagnostics;

namespace Korvessa.Platform.Links;

public sealed class SystemBrowser : IBrowser
{
    public async Task<bool> Show(Uri address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });

            // Where the address goes to an opener such as xdg-open, only its exit code tells whether it found a browser.
            // One that stays has started a browser in its place.
            if (opener == null)
                return true;
            await opener.WaitForExitAsync();
            if (opener.ExitCode == 0)
                return true;
            Log.Warning($"Nothing opened {address}: the opener exited with {opener.ExitCode}.");
            return false;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
            return false;
        }
    }
}
