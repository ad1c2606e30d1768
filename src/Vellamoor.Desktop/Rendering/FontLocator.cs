using System.Diagnostics;

namespace Vellamoor.Desktop.Rendering;

/// <summary>Finds the game's rounded bold font on the system through fontconfig, in order of preference.</summary>
internal static class FontLocator
{
    /// <summary>The families we like, best first; fontconfig is asked for each by name.</summary>
    public static readonly string[] Preferred = ["Quicksand:bold", "Comfortaa:bold", "DejaVu Sans:bold"];

    /// <summary>The file of the first preferred family that is installed; null when none is (or fc-match is missing).</summary>
    public static string? Find()
    {
        foreach (string pattern in Preferred)
        {
            if (Match(pattern) is { } file)
            {
                return file;
            }
        }

        return null;
    }

    /// <summary>
    /// fc-match always answers with some font, so the answer counts only when its family is the one asked for.
    /// </summary>
    public static string? Match(string pattern)
    {
        string family = pattern.Split(':')[0];
        string? answer = Run("fc-match", "-f", "%{family}\n%{file}", pattern);
        if (answer is null)
        {
            return null;
        }

        string[] lines = answer.Split('\n');
        if (lines.Length < 2 || !lines[0].Split(',').Any(f => string.Equals(f.Trim(), family, StringComparison.OrdinalIgnoreCase)))
        {
            return null;
        }

        string file = lines[1].Trim();
        return File.Exists(file) ? file : null;
    }

    private static string? Run(string program, params string[] arguments)
    {
        // Arguments go to the program directly, never through a shell.
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
