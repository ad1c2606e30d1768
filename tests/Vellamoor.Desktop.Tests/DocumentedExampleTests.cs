using System.Text.RegularExpressions;
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// Every example the documentation shows runs as written through the program's own command line: each script in
/// docs/examples, each script block of docs/automation.md and each option example of --help.
/// </summary>
public sealed partial class DocumentedExampleTests
{
    private const string Guide = "docs/automation.md";
    private const string OptionsMark = "# options:";

    public static TheoryData<string> ExampleScripts => [.. ScriptFiles.Examples()];

    /// <summary>The guide's script blocks by the line of their opening fence (blocks with a language are code).</summary>
    public static TheoryData<int> GuideBlocks => [.. ScriptBlocks(File.ReadAllLines(ScriptFiles.PathOf(Guide))).Keys];

    public static TheoryData<string, string> HelpExamples
    {
        get
        {
            var examples = new TheoryData<string, string>();
            foreach (Match m in HelpExample().Matches(GameProcess.Run("--help").Output))
            {
                examples.Add(m.Groups["option"].Value, m.Groups["value"].Value);
            }

            return examples;
        }
    }

    [Theory]
    [MemberData(nameof(ExampleScripts))]
    public void An_example_script_runs_to_its_end(string name) =>
        AssertRuns(File.ReadAllText(Path.Combine(ScriptFiles.PathOf(ScriptFiles.ExamplesFolder), name)));

    [Theory]
    [MemberData(nameof(GuideBlocks))]
    public void A_script_block_of_the_guide_runs_to_its_end(int line) =>
        AssertRuns(ScriptBlocks(File.ReadAllLines(ScriptFiles.PathOf(Guide)))[line]);

    [Theory]
    [MemberData(nameof(HelpExamples))]
    public void An_option_example_of_the_help_runs(string option, string value)
    {
        using var folder = new TempFolder();
        RunResult r = GameProcess.Run("--headless", "--frames", "10", "--data-dir", folder.Path, option, value);

        Assert.True(r.ExitCode == 0, r.Error);
        Assert.Equal("", r.Error);
    }

    /// <summary>Plays a script headless with the options its "# options:" comment lines name.</summary>
    private static void AssertRuns(string script)
    {
        using var folder = new TempFolder();
        string file = folder.Write("example.txt", script);
        RunResult r = GameProcess.Run(["--headless", "--script", file, "--data-dir", folder.File("data"), .. OptionsOf(script)]);

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}: {r.Error}");
        Assert.Equal("", r.Error);
    }

    /// <summary>The program options of the comment lines "# options: ..." that come before the first command.</summary>
    internal static string[] OptionsOf(string script) =>
    [
        .. script.Split('\n')
            .Select(l => l.Trim())
            .TakeWhile(l => l.Length == 0 || l.StartsWith('#'))
            .Where(l => l.StartsWith(OptionsMark, StringComparison.Ordinal))
            .SelectMany(l => l[OptionsMark.Length..].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)),
    ];

    private static Dictionary<int, string> ScriptBlocks(string[] lines)
    {
        var blocks = new Dictionary<int, string>();
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd() != "```")
            {
                if (lines[i].StartsWith("```", StringComparison.Ordinal))
                {
                    // A block in another language: skip to its closing fence.
                    i = Array.FindIndex(lines, i + 1, l => l.TrimEnd() == "```");
                    Assert.True(i > 0, $"{Guide}: a code block is never closed");
                }

                continue;
            }

            int end = Array.FindIndex(lines, i + 1, l => l.TrimEnd() == "```");
            Assert.True(end > 0, $"{Guide} line {i + 1}: a script block is never closed");
            blocks[i + 1] = string.Join('\n', lines[(i + 1)..end]);
            i = end;
        }

        return blocks;
    }

    [GeneratedRegex(@"e\.g\.\s+(?<option>--[a-z-]+)\s+(?<value>[^\s)]+?)[.)]?(?=\s|$)")]
    private static partial Regex HelpExample();
}
