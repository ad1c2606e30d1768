/*
 * Builds the release files by running the packaging script from the repository root, then picks
 * their paths out of its standard output and keeps its standard error as the log. A failed build
 * throws from the constructor, so no test gets a half-made fixture. The static helpers, which find
 * tools, run programs under a time limit and locate the root, also serve the other tests.
 */
using System.Diagnostics;
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// The release files, made once for all packaging tests by the maintainers' own command (tools/package.sh), into the
/// checkout's dist/ folder.
/// </summary>
public sealed class Packages
{
    public Packages()
    {
        RepoRoot = FindRepoRoot();
        (int code, string output, string error) = Run("bash", [Path.Combine(RepoRoot, "tools", "package.sh")], RepoRoot, TimeSpan.FromMinutes(10));
        if (code != 0)
        {
            throw new InvalidOperationException($"tools/package.sh failed with exit {code}:\n{error}");
        }

        string[] files = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Single throws unless exactly one output line ends in the extension, so the script must
        // print each path on a line of its own.
        DebFile = files.Single(f => f.EndsWith(".deb", StringComparison.Ordinal));
        ZipFile = files.Single(f => f.EndsWith(".zip", StringComparison.Ordinal));
        Log = error;
    }

    public string RepoRoot { get; }
    public string DebFile { get; }
    public string ZipFile { get; }

    /// <summary>What the script said on standard error (lintian's findings among it).</summary>
    public string Log { get; }

    public static bool HasTool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, name)));

    public static (int Code, string Output, string Error) Run(string program, IEnumerable<string> args, string? workingDirectory, TimeSpan limit)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? Environment.CurrentDirectory,
        };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start)!;
        // Both streams are read while the program runs; otherwise one that fills a pipe would
        // block and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            // The whole tree is killed because a script such as package.sh starts children that
            // would outlive it.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not finish within {limit}");
        }

        return (process.ExitCode, output.Result, error.Result);
    }

    public static string FindRepoRoot() => Path.GetDirectoryName(ScriptFiles.PathOf("Vellamoor.slnx"))!;
}
