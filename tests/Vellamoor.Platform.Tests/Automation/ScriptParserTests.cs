/*
 * Pins down the script language: which lines parse, how they split into arguments, and the exact
 * message and line number for those that don't. Most tests call Script.Parse directly and inspect
 * the resulting commands or the ScriptException. One goes through TinyWorld.Run instead, to show
 * that the whole text is parsed before its first command is played.
 */
using Vellamoor.Platform.Automation;

namespace Vellamoor.Platform.Tests.Automation;

public sealed class ScriptParserTests
{
    [Theory]
    [InlineData("jump 1", 1, "unknown command \"jump\"")]
    [InlineData("echo hello", 1, "unknown command \"echo\"")]
    [InlineData("Wait 1", 1, "unknown command \"Wait\"")]
    [InlineData("# a comment\n\nwait 1 2", 3, "wait takes 1 argument (wait SECONDS), got 2")]
    [InlineData("frames 2\r\nframes", 2, "frames takes 1 argument (frames N), got 0")]
    [InlineData("pause now", 1, "pause takes 0 arguments (pause), got 1")]
    [InlineData("drag Item", 1, "drag takes 2 arguments (drag FROM TO), got 1")]
    [InlineData("call Canvas", 1, "call takes at least 2 arguments (call PATH OPERATION [ARG ...]), got 1")]
    [InlineData("assert-text Status \"two words\" extra", 1, "assert-text takes 2 arguments (assert-text PATH TEXT), got 3")]
    [InlineData("wait 1,5", 1, "\"1,5\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("wait -1", 1, "\"-1\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("wait 1e3", 1, "\"1e3\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("wait NaN", 1, "\"NaN\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("wait Infinity", 1, "\"Infinity\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("wait infinity", 1, "\"infinity\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("wait .", 1, "\".\" is not a number of seconds (digits and '.', not negative) (wait SECONDS)")]
    [InlineData("press 10 -Infinity", 1, "\"-Infinity\" is not a decimal number (digits and '.') (press X Y)")]
    [InlineData("press NaN 10", 1, "\"NaN\" is not a decimal number (digits and '.') (press X Y)")]
    [InlineData("frames 2.5", 1, "\"2.5\" is not a whole number, not negative (frames N)")]
    [InlineData("tap Play\npress 10 abc", 2, "\"abc\" is not a decimal number (digits and '.') (press X Y)")]
    [InlineData("assert-store-int Key 1.5", 1, "\"1.5\" is not a whole number (assert-store-int KEY VALUE)")]
    [InlineData("assert-store-int Key 99999999999", 1, "\"99999999999\" is not a whole number (assert-store-int KEY VALUE)")]
    [InlineData("clock tomorrow", 1, "\"tomorrow\" is not an ISO date and time (for instance 2024-05-01T09:30:00) (clock ISO-DATE-TIME)")]
    [InlineData("assert-text Status \"unclosed", 1, "a quoted argument is not closed")]
    [InlineData("tap Ca\"nvas\"", 1, "a quote inside an argument at column 7; quote the whole argument")]
    [InlineData("assert-text Status \"a\"b", 1, "a closing quote must end the argument (column 22)")]
    [InlineData("  tap Ca\"nvas", 1, "a quote inside an argument at column 9; quote the whole argument")]
    public void MalformedLinesAreReportedWithTheirLineNumber(string text, int line, string problem)
    {
        // Parsing alone must throw; no world exists here that could run a command.
        ScriptException e = Assert.Throws<ScriptException>(() => Script.Parse(text));

        Assert.Equal(ScriptException.Malformed, e.ExitCode);
        Assert.Equal(line, e.Line);
        // The message is compared whole, so rewording the parser's text or a command's usage hint
        // means changing the rows above too.
        Assert.Equal($"script line {line}: {problem}", e.Message);
    }

    [Fact]
    public void CommentsAndBlankLinesAreSkippedAndLinesKeepTheirNumbers()
    {
        const string text = "# set-up\n\n   \nframes 2\r\n  # indented comment\n\twait 0.25\nassert-text Canvas/Status \"two  words\"\n";

        Script script = Script.Parse(text);

        Assert.Equal([4, 6, 7], script.Commands.Select(c => c.Line));
        Assert.Equal(["frames", "wait", "assert-text"], script.Commands.Select(c => c.Name));
        // Both spaces inside the quotes survive, while the quotes themselves are removed.
        Assert.Equal(["Canvas/Status", "two  words"], script.Commands[2].Arguments);
    }

    /// <summary>
    /// Runs of spaces and tabs separate arguments, and an empty pair of quotes still counts as one.
    /// Inside quotes a backslash escapes a quote or another backslash, so the third row yields: say
    /// "hi" \ bye. A # opens a comment only at the start of a line, so as an argument it is plain
    /// text.
    /// </summary>
    [Theory]
    [InlineData("call Probe SetName \"a b\"  c", new[] { "Probe", "SetName", "a b", "c" })]
    [InlineData("call Probe SetName \"\"", new[] { "Probe", "SetName", "" })]
    [InlineData("call Probe SetName \"say \\\"hi\\\" \\\\ bye\"", new[] { "Probe", "SetName", "say \"hi\" \\ bye" })]
    [InlineData("call\tProbe\t SetName #not-a-comment", new[] { "Probe", "SetName", "#not-a-comment" })]
    public void ArgumentsSplitAtSpacesAndQuotesHoldThem(string text, string[] arguments)
    {
        Assert.Equal(arguments, Script.Parse(text).Commands.Single().Arguments);
    }

    /// <summary>
    /// Forms near the edge of the grammar that must be accepted: no digit before the point,
    /// negative coordinates and store values, and dates without seconds, with a fraction, with a
    /// zone or without a time.
    /// </summary>
    [Theory]
    [InlineData("wait .5")]
    [InlineData("press -20.5 1100")]
    [InlineData("assert-store-int Key -7")]
    [InlineData("clock 2024-12-24T18:00:00")]
    [InlineData("clock 2024-12-24T18:00")]
    [InlineData("clock 2024-12-24T18:00:00.250")]
    [InlineData("clock 2024-12-24T18:00:00Z")]
    [InlineData("clock 2024-12-24")]
    public void ValidNumbersAndDatesParse(string text)
    {
        Assert.Single(Script.Parse(text).Commands);
    }

    [Fact]
    public void AMalformedScriptRunsNothing()
    {
        var tiny = new TinyWorld();
        // Taken after start-up, so an unchanged count later proves that the script caused no frame
        // at all.
        long frameBefore = tiny.World.Time.frameCount;

        (int code, string? message) = tiny.Run("call Canvas/Probe SetCount 5\ntap Play\nframes x");

        Assert.Equal(2, code);
        Assert.Equal("script line 3: \"x\" is not a whole number, not negative (frames N)", message);
        Assert.DoesNotContain(tiny.Probe.Calls, c => c.StartsWith("SetCount", StringComparison.Ordinal));
        Assert.Equal(frameBefore, tiny.World.Time.frameCount);
        Assert.Equal("ready", tiny.Status);
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("press 10")]
    public void NumbersTooLargeForADoubleAreMalformed(string command)
    {
        string digits = "1" + new string('0', 308);
        ScriptException e = Assert.Throws<ScriptException>(() => Script.Parse($"{command} {digits}"));
        Assert.Equal(ScriptException.Malformed, e.ExitCode);
    }
}
