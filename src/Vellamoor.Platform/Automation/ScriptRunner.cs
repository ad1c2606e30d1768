namespace Vellamoor.Platform.Automation;

/// <summary>Plays a whole script in a headless host: the player's pointer for each frame, then the frame.</summary>
public static class ScriptRunner
{
    public static (int ExitCode, string? Message) Run(Script script, HeadlessHost host, Func<IReadOnlyList<string>>? logLines = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var player = new ScriptPlayer(script, host.World, logLines);
        while (player.TryNextFrame(out PointerState pointer))
        {
            host.Pointer = pointer;
            host.FrameTime = player.FrameTime ?? host.FrameTime;
            host.Frame();
        }

        return (player.ExitCode, player.FailureMessage);
    }

    /// <summary>Parses and plays a script's text; a malformed script runs nothing and gives exit code 2.</summary>
    public static (int ExitCode, string? Message) Run(string scriptText, HeadlessHost host, Func<IReadOnlyList<string>>? logLines = null)
    {
        Script script;
        try
        {
            script = Script.Parse(scriptText);
        }
        catch (ScriptException e)
        {
            return (e.ExitCode, e.Message);
        }

        return Run(script, host, logLines);
    }
}
