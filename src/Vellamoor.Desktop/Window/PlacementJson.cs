using System.Text.Json.Serialization;

namespace Vellamoor.Desktop.Window;

/// <summary>The window placement's JSON, generated at build time so the trimmed single-file build needs no reflection.</summary>
[JsonSerializable(typeof(WindowPlacement))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class PlacementJson : JsonSerializerContext;
