/*
 * Checks the script's assert commands by the exit code and message they end with. A false
 * assertion gives 4 and names both the expected and the found value; one that cannot be evaluated,
 * for want of an object, a Text or recorded log lines, gives 3. Most cases go through
 * TinyWorld.Run, while the last test builds its own ScriptPlayer because the moment of its
 * creation matters.
 */
using Vellamoor.Platform.Automation;

namespace Vellamoor.Platform.Tests.Automation;

public sealed class ScriptAssertionTests
{
    /// <summary>
    /// A null problem means the script must pass. An inactive object is found by its full path but
    /// not by its bare name, so "Secret" alone counts as no such object, and a missing object
    /// satisfies assert-inactive. Store checks respect the type: the whole number 5 does not match
    /// the text "5", and an absent key equals neither 0 nor the empty text.
    /// </summary>
    [Theory]
    [InlineData("assert-scene Tiny", null)]
    [InlineData("assert-scene Menu", "expected scene \"Menu\", got \"Tiny\"")]
    [InlineData("assert-active Play", null)]
    [InlineData("assert-active Canvas/Panel/Secret", "expected Canvas/Panel/Secret to be active, got inactive")]
    [InlineData("assert-active Secret", "expected Secret to be active, got no such object")]
    [InlineData("assert-inactive Canvas/Panel/Secret", null)]
    [InlineData("assert-inactive Canvas/Panel", null)]
    [InlineData("assert-inactive Nowhere", null)]
    [InlineData("assert-inactive Canvas/Play", "expected Canvas/Play to be inactive, got active")]
    [InlineData("assert-text Status ready", null)]
    [InlineData("assert-text Canvas/Panel/Secret hidden", null)]
    [InlineData("assert-text Status \"not ready\"", "expected text \"not ready\" at Status, got \"ready\"")]
    [InlineData("assert-store-int Lives 5", null)]
    [InlineData("assert-store-int Zero 0", null)]
    [InlineData("assert-store-int Lives 6", "expected store \"Lives\" = 6, got 5")]
    [InlineData("assert-store-int Name 0", "expected store \"Name\" = 0, got \"hello world\"")]
    [InlineData("assert-store-int Missing 0", "expected store \"Missing\" = 0, got absent")]
    [InlineData("assert-store-text Name \"hello world\"", null)]
    [InlineData("assert-store-text Empty \"\"", null)]
    [InlineData("assert-store-text Name hello", "expected store \"Name\" = \"hello\", got \"hello world\"")]
    [InlineData("assert-store-text Lives 5", "expected store \"Lives\" = \"5\", got 5")]
    [InlineData("assert-store-text Missing \"\"", "expected store \"Missing\" = \"\", got absent")]
    [InlineData("assert-store-absent Missing", null)]
    [InlineData("assert-store-absent Zero", "expected store \"Zero\" to be absent, got 0")]
    [InlineData("assert-store-absent Name", "expected store \"Name\" to be absent, got \"hello world\"")]
    [InlineData("tap Play\nassert-log \"Play pressed\"", null)]
    [InlineData("assert-log \"Play pressed\"", "expected log line \"Play pressed\", got no log lines")]
    [InlineData("tap Play\nassert-log Play", "expected log line \"Play\", got 1 other lines, the last \"Play pressed\"")]
    public void AssertionsPassOrFailWithExitCode4(string script, string? problem)
    {
        var tiny = new TinyWorld();
        tiny.Store.SetInt("Lives", 5);
        // Zero and Empty hold default-like values on purpose, so that a present key can be told
        // from a missing one.
        tiny.Store.SetInt("Zero", 0);
        tiny.Store.SetString("Name", "hello world");
        tiny.Store.SetString("Empty", "");

        (int code, string? message) = tiny.Run(script);

        // The assertion is the last line of each script, so the number of lines is also the line
        // reported: 2 for a tap followed by assert-log.
        int line = script.Split('\n').Length;
        Assert.Equal(problem is null ? (0, null) : (4, $"script line {line}: {problem}"), (code, message));
    }

    [Theory]
    [InlineData("assert-text Nowhere ready", "no object at Nowhere")]
    [InlineData("assert-text Canvas/Play ready", "Canvas/Play has no Text")]
    public void AssertTextOnAnObjectWithoutTextCannotBeCarriedOut(string script, string problem)
    {
        // Exit code 3, not 4: there is no text to compare, so the assertion is neither true nor
        // false.
        Assert.Equal((3, $"script line 1: {problem}"), new TinyWorld().Run(script));
    }

    [Fact]
    public void AssertLogWithoutTheLogLinesCannotBeCarriedOut()
    {
        var tiny = new TinyWorld(recordLog: false);

        (int code, string? message) = tiny.Run("assert-log anything");

        Assert.Equal(3, code);
        Assert.Equal("script line 1: assert-log needs the game's log lines, and this run does not record them", message);
    }

    [Fact]
    public void AssertLogOnlySeesLinesWrittenSinceThePlayerWasMade()
    {
        var tiny = new TinyWorld();
        // Written before the player exists, so the player must not count it, although it is given
        // the same log.
        tiny.World.Log.Log("before the script");
        var player = new ScriptPlayer(Script.Parse("assert-log \"before the script\""), tiny.World, tiny.Log);

        // An assertion needs no frame, so the very first request already returns false with the
        // failure set.
        Assert.False(player.TryNextFrame(out _));
        Assert.Equal(4, player.ExitCode);
        Assert.Equal("script line 1: expected log line \"before the script\", got no log lines", player.FailureMessage);
    }
}
