namespace Vellamoor.Game.Tests.Harness;

/// <summary>Finds the automation scripts in tests/scripts from the test's output folder.</summary>
public static class ScriptFiles
{
    public static string Read(string name)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(candidate))
            {
                return File.ReadAllText(candidate);
            }
        }

        throw new FileNotFoundException($"No automation script {name} under tests/scripts.");
    }
}
