/*
 * Opens an address in the program that the system has registered for its scheme. True means only
 * that the launch raised no Win32Exception.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brasqua.Game.Platform;

public sealed class SystemLinkOpener : ILinkOpener
{
    public bool Open(Uri address)
    {
        try
        {
            // Without the shell, the address would be taken for an executable's name. Dispose
            // releases the handle and leaves the program running.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No program opens {address.Scheme} links: {error.Message}");
            return false;
        }
    }
}
