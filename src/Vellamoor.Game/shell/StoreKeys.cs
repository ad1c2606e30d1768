namespace Vellamoor.Game.Shell;

/// <summary>Every key of the persistent store. Absent integers read as 0 and absent texts as "".</summary>
public static class StoreKeys
{
    /// <summary>int: app starts since the rate pop-up was last shown.</summary>
    public const string AppStartedNumber = "appStartedNumber";

    /// <summary>int: 1 once the player rated the game or declined the rate pop-up.</summary>
    public const string AlreadyRated = "alreadyRated";

    /// <summary>int: present once the cauldron tutorial is done; its value is never read.</summary>
    public const string TutorialPassed = "TutorialPassed";

    /// <summary>int: 1 sound effects on, 0 off; both sound keys are always written together.</summary>
    public const string SoundOn = "SoundOn";

    /// <summary>int: 1 music on, 0 off; read only when "SoundOn" is present.</summary>
    public const string MusicOn = "MusicOn";

    /// <summary>int: the day of the daily-reward calendar last reached.</summary>
    public const string LevelReward = "LevelReward";

    /// <summary>text: when the app last went to the background, quit, or counted a collected reward.</summary>
    public const string VremeQuit = "VremeQuit";

    /// <summary>text: the advertising identifier; empty when there is none.</summary>
    public const string TolvGaid = "tolv_gaid";

    /// <summary>text: the app's version name at its first start; never overwritten.</summary>
    public const string TolvStartVersion = "tolv_start_version";

    /// <summary>text: the install's attribution source.</summary>
    public const string TolvMediaSource = "tolv_media_source";
}
