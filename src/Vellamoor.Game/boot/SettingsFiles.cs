using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Vellamoor.Platform;

namespace Vellamoor.Game.Boot;

/// <summary>
/// Adds a JSON settings file to the configuration only when it can be used. A damaged or odd file (hand-edited,
/// truncated by a crash, a folder or a pipe in its place) must never stop the start: it is skipped, so its settings
/// keep their defaults, with one log line naming the file and the reason. The file itself is left as it is.
/// </summary>
internal static class SettingsFiles
{
    public static void Add(IConfigurationBuilder builder, string path, Action<string> log)
    {
        switch (DataFile.TryRead(path, out byte[] bytes, out string problem))
        {
            case DataFileState.Missing:
                return;
            case DataFileState.Unreadable:
                log(Skipped(path, problem));
                return;
        }

        if (Problem(bytes) is { } why)
        {
            log(Skipped(path, why));
            return;
        }

        builder.AddJsonStream(new MemoryStream(bytes, writable: false));
    }

    /// <summary>Why the configuration's JSON reader would refuse the bytes; null when it takes them.</summary>
    private static string? Problem(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            new ConfigurationBuilder().AddJsonStream(stream).Build();
            return null;
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidDataException or InvalidOperationException)
        {
            Exception reason = e is FormatException { InnerException: JsonException inner } ? inner : e;
            return reason.Message.Split('\n')[0].Trim();
        }
    }

    private static string Skipped(string path, string why) =>
        $"Settings file {Path.GetFileName(path)} could not be read ({why}); using the defaults for it";
}
