/*
 * Loads a page in a real headless browser and returns the DOM it prints, so that tests can judge
 * the page as the browser understood it. Each call makes a temporary profile, starts the program,
 * waits for it to exit and then tries to delete the profile, whether or not the run succeeded.
 */
using System.Diagnostics;

namespace Vellamoor.Tracking.Tests;

/// <summary>Debian's chromium, headless, with a profile folder of its own for each run.</summary>
internal static class Chromium
{
    public const string Program = "/usr/bin/chromium";

    /// <summary>The page's DOM after it loaded and ran, as chromium serialises it.</summary>
    public static string DumpDom(string url)
    {
        string profile = Directory.CreateTempSubdirectory("vellamoor-chromium-").FullName;
        try
        {
            // Falls back to a search of the PATH when the packaged program is absent.
            var start = new ProcessStartInfo(File.Exists(Program) ? Program : "chromium")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            string[] args = ["--headless", "--disable-gpu", "--no-first-run", "--user-data-dir=" + profile, "--dump-dom", url];
            // Chromium refuses to start as root with its sandbox on, so the switch is added only
            // for a privileged process.
            foreach (string arg in Environment.IsPrivilegedProcess ? ["--no-sandbox", .. args] : args)
            {
                start.ArgumentList.Add(arg);
            }

            using Process process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start chromium");
            Task<string> output = process.StandardOutput.ReadToEndAsync();
            // Drained though unused, because a full error pipe would block the browser and the
            // wait below would run out.
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(120_000))
            {
                process.Kill(entireProcessTree: true);
                throw new InvalidOperationException("chromium did not finish");
            }

            return output.Result;
        }
        finally
        {
            try
            {
                Directory.Delete(profile, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
