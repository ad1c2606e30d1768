namespace Vellamoor.Game.Tests.Harness;

/// <summary>
/// Finds the repository's automation scripts (tests/scripts, docs/examples) and documents from a test's output
/// folder. The desktop tests compile this same file, so both test projects read the examples one way.
/// </summary>
public static class ScriptFiles
{
    public const string ExamplesFolder = "docs/examples";

    public static string Read(string name) => File.ReadAllText(PathOf(Path.Combine("tests", "scripts", name)));

    public static string ReadExample(string name) => File.ReadAllText(PathOf(Path.Combine(ExamplesFolder, name)));

    /// <summary>Every example script (*.txt) in docs/examples, by file name, in ordinal order.</summary>
    public static IReadOnlyList<string> Examples() =>
        [.. Directory.GetFiles(PathOf(ExamplesFolder), "*.txt").Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal)];

    /// <summary>The full path of a file or folder given relative to the repository's root.</summary>
    public static string PathOf(string relative)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, relative);
            if (File.Exists(candidate) || Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"No {relative} above {AppContext.BaseDirectory}.");
    }
}
