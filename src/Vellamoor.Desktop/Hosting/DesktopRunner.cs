using Vellamoor.Desktop.Cli;
using Vellamoor.Desktop.Window;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Hosting;

/// <summary>Chooses the headless run or the window, after loading the script (a malformed one runs nothing).</summary>
internal sealed class DesktopRunner : IGameRunner
{
    public int Run(LaunchOptions options, TextWriter output, TextWriter error)
    {
        // Listening from the first moment: a stop asked for while the game starts ends it at its first frame.
        using var stop = new StopSignal();
        Script? script = null;
        if (options.ScriptFile is not null)
        {
            try
            {
                script = ScriptLoader.Load(options.ScriptFile);
            }
            catch (ScriptLoadException e)
            {
                error.WriteLine(e.Message);
                return e.ExitCode;
            }
        }

        if (options.ScreenshotFile is not null && options.Headless)
        {
            error.WriteLine("--screenshot needs the window; it is ignored with --headless.");
        }

        if (!options.Headless && !DisplayProbe.CanOpenDisplay())
        {
            error.WriteLine("No display could be opened (is DISPLAY set?). Run with --headless, or under xvfb-run for a virtual screen.");
            return ExitCodes.StartupError;
        }

        if (options.ExportIconsFolder is { } iconFolder)
        {
            return IconExport.Run(iconFolder, output, error);
        }

        try
        {
            return options.Headless
                ? HeadlessRunner.Run(options, script, output, error, stop)
                : WindowRunner.Run(options, script, output, error, stop);
        }
        catch (StartupException e)
        {
            error.WriteLine(e.Message);
            return ExitCodes.StartupError;
        }
    }
}
