/*
 * Carries out the assert commands of a script by comparing the world's present state with the
 * command's arguments. Assert chooses the case by command name, reads the scene, an object, the
 * store or the log, and passes the outcome to Expect, which throws with the AssertionFailed exit
 * code when it does not hold. A check that cannot be made at all, such as the text of an object
 * without a Text, ends through CannotRun instead.
 */
using System.Globalization;

namespace Vellamoor.Platform.Automation;

public sealed partial class ScriptPlayer
{
    private void Assert(ScriptCommand command)
    {
        // The cases index this list without counting, as CommandSyntax.Check refused lines with
        // too few arguments at parse time.
        IReadOnlyList<string> a = command.Arguments;
        switch (command.Name)
        {
            case "assert-scene":
                string scene = _world.Scenes.ActiveSceneName;
                Expect(command, scene == a[0], $"scene \"{a[0]}\"", $"\"{scene}\"");
                break;
            case "assert-active":
                string state = Activity(a[0]);
                Expect(command, state == "active", $"{a[0]} to be active", state);
                break;
            case "assert-inactive":
                string activity = Activity(a[0]);
                // A path that finds nothing passes too, since "no such object" also differs from
                // "active".
                Expect(command, activity != "active", $"{a[0]} to be inactive", activity);
                break;
            case "assert-text":
                AssertText(command, a[0], a[1]);
                break;
            case "assert-store-int":
                string storedInt = StoredValue(a[0]);
                // Parsing and writing the number again gives it the form StoredValue uses, so 007
                // would be compared as 7.
                string wantedInt = int.Parse(a[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
                Expect(command, storedInt == wantedInt, $"store \"{a[0]}\" = {wantedInt}", storedInt);
                break;
            case "assert-store-text":
                string storedText = StoredValue(a[0]);
                // The quotes keep the kinds apart: a stored whole number 5 reads as a bare 5 and
                // does not equal the text "5", and a missing key's bare absent does not equal the
                // text "absent".
                string wantedText = Quote(a[1]);
                Expect(command, storedText == wantedText, $"store \"{a[0]}\" = {wantedText}", storedText);
                break;
            case "assert-store-absent":
                string stored = StoredValue(a[0]);
                // HasKey alone decides; the reading above only fills the failure message.
                Expect(command, !_world.Store.HasKey(a[0]), $"store \"{a[0]}\" to be absent", stored);
                break;
            case "assert-log":
                AssertLog(command, a[0]);
                break;
            default:
                throw CannotRun(command, $"unknown command \"{command.Name}\"");
        }
    }

    private string Activity(string path)
    {
        GameObject? go = _world.FindForScript(path);
        return go is null ? "no such object" : go.activeInHierarchy ? "active" : "inactive";
    }

    private void AssertText(ScriptCommand command, string path, string wanted)
    {
        GameObject go = Resolve(command, path);
        Text text = go.GetComponent<Text>() ?? throw CannotRun(command, $"{path} has no Text");
        Expect(command, text.text == wanted, $"text {Quote(wanted)} at {path}", Quote(text.text));
    }

    /// <summary>
    /// The stored value as a script writes it: a whole number bare, a text in quotes, or "absent". The store only says
    /// what a key reads as, so a key is a whole number when its reading does not depend on the default.
    /// </summary>
    private string StoredValue(string key)
    {
        IPersistentStore store = _world.Store;
        if (!store.HasKey(key))
        {
            return "absent";
        }

        // Two different defaults show the kind: a stored 7 reads as 7 both times, while a reading
        // that falls back on the default gives 0, then 1, and the key is read as text.
        int reading = store.GetInt(key, 0);
        return reading == store.GetInt(key, 1)
            ? reading.ToString(CultureInfo.InvariantCulture)
            : Quote(store.GetString(key));
    }

    private void AssertLog(ScriptCommand command, string wanted)
    {
        if (_logLines is null)
        {
            throw CannotRun(command, "assert-log needs the game's log lines, and this run does not record them");
        }

        IReadOnlyList<string> lines = _logLines();
        int written = lines.Count - _logStart;
        // Lines before _logStart do not count: with _logStart at 3 and 5 lines, indexes 3 and 4
        // are searched and written is 2. The whole line must match, not a part of it.
        for (int i = _logStart; i < lines.Count; i++)
        {
            if (lines[i] == wanted)
            {
                return;
            }
        }

        // Testing written first keeps lines[^1] from being read on an empty list, or from quoting
        // a line older than _logStart.
        string got = written <= 0 ? "no log lines" : $"{written} other lines, the last {Quote(lines[^1])}";
        Expect(command, false, $"log line {Quote(wanted)}", got);
    }

    private static void Expect(ScriptCommand command, bool holds, string expected, string got)
    {
        if (!holds)
        {
            throw new ScriptException(command.Line, ScriptException.AssertionFailed, $"expected {expected}, got {got}");
        }
    }

    private static string Quote(string text) => $"\"{text}\"";
}
