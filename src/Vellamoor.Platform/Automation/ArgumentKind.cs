namespace Vellamoor.Platform.Automation;

/// <summary>What an argument of a script command must look like; checked when the script is parsed.</summary>
internal enum ArgumentKind
{
    Text,
    Seconds,
    Count,
    Coordinate,
    WholeNumber,
    DateTime,
    FrameTime,
}
