using System.Text.Json;
using System.Text.Json.Nodes;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Services;

/// <summary>
/// The limit-ad-tracking choice kept as "Platform:limitAdTracking" in the user's settings file, which the next start
/// reads. The rest of the file is left as it was; a file that is not valid settings is never written over.
/// </summary>
internal sealed class UserSettingsAdTracking : IAdTrackingSetting
{
    private readonly string _file;
    private readonly Action<string> _log;

    public UserSettingsAdTracking(string file, bool limited, Action<string> log)
    {
        _file = file;
        Limited = limited;
        _log = log;
    }

    public bool Limited { get; private set; }

    public bool SetLimited(bool limited)
    {
        try
        {
            JsonObject settings = File.Exists(_file)
                ? JsonNode.Parse(File.ReadAllText(_file), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }) as JsonObject
                    ?? throw new JsonException("the settings are not a JSON object")
                : [];
            if (settings["Platform"] is not JsonObject platform)
            {
                platform = [];
                settings["Platform"] = platform;
            }

            platform["limitAdTracking"] = limited;
            string temp = _file + ".tmp";
            File.WriteAllText(temp, settings.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
            File.Move(temp, _file, overwrite: true);
            Limited = limited;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _log($"The ad tracking choice could not be kept in {_file}: {e.Message}");
            return false;
        }
    }
}
