/*
 * Holds the table of script commands and checks a command's arguments against its entry, so that
 * Script.Parse can refuse a bad line before any command runs. The parser looks the name up in All,
 * which compares ordinally and so minds upper and lower case, then calls Check on the entry it
 * found. Check tests the number of arguments first and their kinds second, through ScriptValues,
 * and returns the first problem as text; Parse adds the line number and throws.
 */
namespace Vellamoor.Platform.Automation;

/// <summary>The form of one script command: its usage line and the kinds of its fixed arguments.</summary>
internal sealed record CommandSyntax(string Usage, ArgumentKind[] Fixed, bool MoreAllowed = false)
{
    private const ArgumentKind T = ArgumentKind.Text;

    /// <summary>Every command a script may use.</summary>
    public static readonly IReadOnlyDictionary<string, CommandSyntax> All = new Dictionary<string, CommandSyntax>(StringComparer.Ordinal)
    {
        ["wait"] = new("wait SECONDS", [ArgumentKind.Seconds]),
        ["wait-scene"] = new("wait-scene NAME SECONDS", [T, ArgumentKind.Seconds]),
        ["frames"] = new("frames N", [ArgumentKind.Count]),
        ["frame-time"] = new("frame-time SECONDS", [ArgumentKind.FrameTime]),
        ["tap"] = new("tap PATH", [T]),
        ["drag"] = new("drag FROM TO", [T, T]),
        ["press"] = new("press X Y", [ArgumentKind.Coordinate, ArgumentKind.Coordinate]),
        ["move"] = new("move X Y", [ArgumentKind.Coordinate, ArgumentKind.Coordinate]),
        ["release"] = new("release X Y", [ArgumentKind.Coordinate, ArgumentKind.Coordinate]),
        ["scroll"] = new("scroll X Y AMOUNT", [ArgumentKind.Coordinate, ArgumentKind.Coordinate, ArgumentKind.Coordinate]),
        ["pause"] = new("pause", []),
        ["resume"] = new("resume", []),
        ["quit"] = new("quit", []),
        ["wait-requests"] = new("wait-requests", []),
        ["clock"] = new("clock ISO-DATE-TIME", [ArgumentKind.DateTime]),
        ["call"] = new("call PATH OPERATION [ARG ...]", [T, T], MoreAllowed: true),
        ["assert-scene"] = new("assert-scene NAME", [T]),
        ["assert-active"] = new("assert-active PATH", [T]),
        ["assert-inactive"] = new("assert-inactive PATH", [T]),
        ["assert-text"] = new("assert-text PATH TEXT", [T, T]),
        ["assert-store-int"] = new("assert-store-int KEY VALUE", [T, ArgumentKind.WholeNumber]),
        ["assert-store-text"] = new("assert-store-text KEY TEXT", [T, T]),
        ["assert-store-absent"] = new("assert-store-absent KEY", [T]),
        ["assert-log"] = new("assert-log TEXT", [T]),
    };

    /// <summary>Why these arguments do not fit, or null when they do.</summary>
    public string? Check(string name, IReadOnlyList<string> arguments)
    {
        int count = arguments.Count;
        // MoreAllowed lifts only the upper limit: call, with 2 fixed arguments, takes 2 or 5 but
        // refuses 1. Passing this test also keeps arguments[i] in range in the loop below.
        if (count < Fixed.Length || (!MoreAllowed && count > Fixed.Length))
        {
            string wanted = MoreAllowed ? $"at least {Fixed.Length}" : Fixed.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Singular only for an exact count of one: "wait takes 1 argument", but "call takes at
            // least 2 arguments".
            string noun = Fixed.Length == 1 && !MoreAllowed ? "argument" : "arguments";
            return $"{name} takes {wanted} {noun} ({Usage}), got {count}";
        }

        // Arguments past the fixed ones are not looked at here; those of call are converted when
        // it runs, by ScriptPlayer.TryConvert.
        for (int i = 0; i < Fixed.Length; i++)
        {
            if (!ScriptValues.IsValid(Fixed[i], arguments[i]))
            {
                return $"\"{arguments[i]}\" is not {ScriptValues.Describe(Fixed[i])} ({Usage})";
            }
        }

        return null;
    }
}
