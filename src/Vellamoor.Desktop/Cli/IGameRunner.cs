namespace Vellamoor.Desktop.Cli;

/// <summary>Runs the game as the command line asked; returns the exit code.</summary>
internal interface IGameRunner
{
    int Run(LaunchOptions options, TextWriter output, TextWriter error);
}
