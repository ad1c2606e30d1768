/*
 * Checks the script's call command, which finds an operation by name and argument count on the
 * behaviours of an object and converts the words to its parameter types. TinyWorld supplies a
 * Probe on Canvas/Probe, and its Calls list shows what really arrived. A call that cannot be
 * resolved, converted or completed ends the script with exit code 3 and the line of the call.
 */
namespace Vellamoor.Platform.Tests.Automation;

public sealed class ScriptCallTests
{
    /// <summary>
    /// Each row gives the call and the entry it must leave. A bare object name is resolved to its
    /// object, so Play is recorded as Canvas/Play. Of the two overloads, 7 picks the int one, while
    /// "seven" does not convert and goes to the string one.
    /// </summary>
    [Theory]
    [InlineData("SetCount 42", "SetCount 42")]
    [InlineData("SetCount -7", "SetCount -7")]
    [InlineData("SetSpeed 2.5", "SetSpeed 2.5")]
    [InlineData("SetSpeed 3", "SetSpeed 3")]
    [InlineData("SetFlag true", "SetFlag True")]
    [InlineData("SetFlag false", "SetFlag False")]
    [InlineData("SetName \"two words\"", "SetName two words")]
    [InlineData("Target Canvas/Panel/Secret", "Target Canvas/Panel/Secret")]
    [InlineData("Target Play", "Target Canvas/Play")]
    [InlineData("Choose Happy", "Choose Happy")]
    [InlineData("Combine 3 apples", "Combine 3 apples")]
    [InlineData("Overloaded 7", "Overloaded(int) 7")]
    [InlineData("Overloaded seven", "Overloaded(string) seven")]
    public void CallConvertsTheArgumentsToTheOperationsTypes(string call, string recorded)
    {
        var tiny = new TinyWorld();

        Assert.Equal((0, null), tiny.Run($"call Canvas/Probe {call}"));

        Assert.Equal(recorded, tiny.Probe.Calls[^1]);
    }

    [Fact]
    public void CallFindsTheOperationOnTheFirstBehaviourThatHasIt()
    {
        var tiny = new TinyWorld();
        GameObject probeObject = tiny.World.FindForScript("Canvas/Probe")!;
        // Both probes sit on one object and could take the call, so only their order decides; the
        // earlier one gets it and the later one must stay untouched.
        Probe second = probeObject.AddComponent<Probe>();

        Assert.Equal((0, null), tiny.Run("call Probe SetCount 1"));

        Assert.Contains("SetCount 1", tiny.Probe.Calls);
        Assert.DoesNotContain("SetCount 1", second.Calls);
    }

    [Theory]
    [InlineData("call Nowhere SetCount 1", "no object at Nowhere")]
    [InlineData("call Canvas/Probe Fly", "no behaviour on Canvas/Probe has a public operation Fly taking 0 arguments")]
    [InlineData("call Canvas/Probe SetCount 1 2", "no behaviour on Canvas/Probe has a public operation SetCount taking 2 arguments")]
    [InlineData("call Canvas/Probe SetCount abc", "Probe.SetCount: \"abc\" is not a whole number that fits Int32")]
    [InlineData("call Canvas/Probe SetCount 3000000000", "Probe.SetCount: \"3000000000\" is not a whole number that fits Int32")]
    [InlineData("call Canvas/Probe SetSpeed 1,5", "Probe.SetSpeed: \"1,5\" is not a decimal number (digits and '.')")]
    [InlineData("call Canvas/Probe SetFlag yes", "Probe.SetFlag: \"yes\" is not true or false")]
    [InlineData("call Canvas/Probe Choose 1", "Probe.Choose: \"1\" is not one of Calm, Happy")]
    [InlineData("call Canvas/Probe Choose happy", "Probe.Choose: \"happy\" is not one of Calm, Happy")]
    [InlineData("call Canvas/Probe Target Nowhere", "Probe.Target: no object at Nowhere")]
    [InlineData("call Canvas/Probe Boom", "Probe.Boom failed: InvalidOperationException: kaput")]
    [InlineData("call Canvas/Probe BoomNow", "Probe.BoomNow failed: InvalidOperationException: kaput in a sequence")]
    [InlineData("call Canvas/Probe BoomLater\nwait 1", "Probe.BoomLater failed: InvalidOperationException: kaput in a sequence")]
    [InlineData("call Canvas/Status SetCount 1", "no behaviour on Canvas/Status has a public operation SetCount taking 1 argument")]
    public void CallsThatCannotBeCarriedOutGiveExitCode3(string script, string problem)
    {
        var tiny = new TinyWorld();

        Assert.Equal((3, $"script line 1: {problem}"), tiny.Run(script));
        // No entry begins with "Set", so a call with a bad argument or the wrong number of them
        // never reached its operation.
        Assert.DoesNotContain(tiny.Probe.Calls, c => c.StartsWith("Set", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedCommandStopsTheScript()
    {
        var tiny = new TinyWorld();

        (int code, string? message) = tiny.Run("call Probe SetCount 1\n\ncall Probe Fly\ncall Probe SetCount 2\ntap Play");

        Assert.Equal(3, code);
        Assert.StartsWith("script line 3: ", message, StringComparison.Ordinal);
        Assert.Equal(["SetCount 1"], tiny.Probe.Calls.Where(c => c.StartsWith("SetCount", StringComparison.Ordinal)));
        // A tap on Play would have changed the status to "clicked", so "ready" shows that the last
        // command did not run either.
        Assert.Equal("ready", tiny.Status);
    }
}
