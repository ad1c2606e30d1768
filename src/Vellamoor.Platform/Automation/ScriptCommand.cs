namespace Vellamoor.Platform.Automation;

/// <summary>One command of an automation script: its name, its arguments as written (quotes removed), and its line.</summary>
public sealed record ScriptCommand(int Line, string Name, IReadOnlyList<string> Arguments);
