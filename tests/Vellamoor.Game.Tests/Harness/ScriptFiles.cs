namespace Vellamoor.Game.Tests.Harness;

/// <summary>Finds the automation scripts (tests/scripts, docs/examples) from the test's output folder.</summary>
public static class ScriptFiles
{
    public static string Read(string name) => ReadFrom(Path.Combine("tests", "scripts"), name);

    public static string ReadExample(string name) => ReadFrom(Path.Combine("docs", "examples"), name);

    private static string ReadFrom(string folder, string name)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, folder, name);
            if (File.Exists(candidate))
            {
                return File.ReadAllText(candidate);
            }
        }

        throw new FileNotFoundException($"No automation script {name} under {folder}.");
    }
}
