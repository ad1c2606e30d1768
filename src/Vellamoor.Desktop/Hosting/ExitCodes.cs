/*
 * Names the results a run returns; GameCommandLine reports bad arguments with a literal 1, equal
 * to StartupError.
 */
namespace Vellamoor.Desktop.Hosting;

/// <summary>The program's exit codes.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;
    public const int StartupError = 1;
    public const int MalformedScript = 2;
    public const int CannotCarryOut = 3;
    public const int AssertionFailed = 4;
    public const int Interrupted = 5;
}
