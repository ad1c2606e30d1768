using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vellamoor.Desktop.Cli;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Window;

internal sealed partial class WindowRunner
{
    /// <summary>
    /// Work whose results are thrown away, on another thread while the window opens: the settings read once and a
    /// throwaway world of the engine stepped a few frames. The real start after it then finds that code compiled and
    /// the files in the cache.
    /// </summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Only a warm-up: the real start that follows reports any fault.")]
    private static Task WarmUp(LaunchOptions options) => Task.Run(() =>
    {
        try
        {
            _ = GameBoot.LoadConfiguration(options.UserSettingsFile, options.Overrides);
            StepBlankWorld();
        }
        catch (Exception)
        {
            // The real start reports it.
        }
    });

    /// <summary>A world of its own (own store, clock and silent audio) with a few of the usual components.</summary>
    private static void StepBlankWorld()
    {
        var world = new World(new WorldOptions
        {
            Store = new MemoryStore(),
            LogSink = _ => { },
            Audio = new SilentAudioOutput(),
            Clock = new VirtualClock(DateTime.UnixEpoch),
            Seed = 1,
        });
        world.Scenes.Register("WarmUp", w =>
        {
            GameObject canvas = w.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            GameObject button = w.CreateObject("Button");
            button.SetParent(canvas);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            button.AddComponent<Text>().text = "warm";
        });
        world.Scenes.LoadScene("WarmUp");
        for (int i = 0; i < 3; i++)
        {
            world.Step(1f / 60f, PointerState.Idle(new Vector2(960f, 540f)));
            world.EndFrame();
        }
    }
}
