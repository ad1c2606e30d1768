namespace Vellamoor.Desktop.Hosting;

/// <summary>The game cannot start as asked; the message is for standard error and the exit code is 1.</summary>
internal sealed class StartupException : Exception
{
    public StartupException(string message)
        : base(message)
    {
    }
}
