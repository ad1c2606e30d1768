/*
 * Connects the real console, environment and DesktopRunner to GameCommandLine.Run and returns its
 * exit code.
 */
using Vellamoor.Desktop.Cli;
using Vellamoor.Desktop.Hosting;

namespace Vellamoor.Desktop;

internal static class Program
{
    public static int Main(string[] args) =>
        GameCommandLine.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable, new DesktopRunner());
}
