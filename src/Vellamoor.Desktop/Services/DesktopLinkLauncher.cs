using System.Diagnostics;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Services;

/// <summary>
/// Opens a checked web address in the user's browser through the desktop's opener. The address is one argument of
/// the opener, never part of a command line, so nothing in it can run as a command.
/// </summary>
internal sealed class DesktopLinkLauncher : ILinkLauncher
{
    private readonly string _opener;

    public DesktopLinkLauncher(string opener = "xdg-open") => _opener = opener;

    public void Launch(Uri address)
    {
        var start = new ProcessStartInfo(_opener)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(address.AbsoluteUri);
        Process process = Process.Start(start) ?? throw new InvalidOperationException($"{_opener} did not start.");

        // The opener's own chatter must not reach the game's log on standard output; drain it and let it go.
        _ = Task.Run(async () =>
        {
            using (process)
            {
                await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync(), process.WaitForExitAsync()).ConfigureAwait(false);
            }
        });
    }
}
