using Raylib_cs;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// Renders the icon files for packaging in a hidden window: the painter needs a GL context, never a visible window.
/// </summary>
internal static class IconExport
{
    public static int Run(string folder, TextWriter output, TextWriter error)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Vellamoor");
        try
        {
            foreach (string file in AppIcon.Export(folder))
            {
                output.WriteLine(file);
            }

            return Hosting.ExitCodes.Ok;
        }
        catch (IOException e)
        {
            error.WriteLine(e.Message);
            return Hosting.ExitCodes.StartupError;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
