namespace Vellamoor.Platform.Automation;

public sealed partial class ScriptPlayer
{
    /// <summary>
    /// The host stopped the run from outside before the script ended: the run is over with its own exit code and a
    /// message naming the line that was playing. Nothing happens when the script was already over.
    /// </summary>
    public void Interrupt()
    {
        if (IsOver)
        {
            return;
        }

        int line = _script.Commands.Count == 0 ? 0 : _script.Commands[Math.Max(_next - 1, 0)].Line;
        _frames?.Dispose();
        _frames = null;
        ExitCode = ScriptException.Interrupted;
        FailureMessage = $"script interrupted at line {line}";
        IsOver = true;
    }
}
