namespace Vellamoor.Game.Shell;

/// <summary>Every scene's name, as scene loads, scene checks and the scene definitions spell it.</summary>
public static class SceneNames
{
    /// <summary>The first scene of the build: one frame of sky that hands over to the splash.</summary>
    public const string Intro = "Intro";

    /// <summary>The splash with its progress bar.</summary>
    public const string Splash = "Splash";

    /// <summary>The main menu, scene number 0 of the loading table.</summary>
    public const string MainScene = "MainScene";

    /// <summary>The transit scene between any two others.</summary>
    public const string Loading = "Loading";

    /// <summary>The cauldron game, scene number 1 once the tutorial is passed.</summary>
    public const string Witches = "Witches";

    /// <summary>The cauldron's first play, scene number 1 forward while the tutorial is not passed.</summary>
    public const string WitchesTutorial = "WitchesTutorial";

    /// <summary>The dress-up scene, scene number 2.</summary>
    public const string GamePlay = "GamePlay";

    /// <summary>The prince scene, scene number 3.</summary>
    public const string PrinceSelection = "PrinceSelection";

    /// <summary>Named only by the menu's start check: no transition loads it.</summary>
    public const string MapScene = "MapScene";
}
