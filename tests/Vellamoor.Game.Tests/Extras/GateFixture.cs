using System.Globalization;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

/// <summary>The main menu with a recorded browser, and a grown-up who reads the gate's sum and taps an answer.</summary>
internal sealed class GateFixture
{
    public const string Gate = "Canvas/PopUps/ParentalGate";
    public const string Body = Gate + "/AnimationHolder/Body";

    public GateFixture(MemoryStore? store = null, IEnumerable<KeyValuePair<string, string?>>? settings = null)
    {
        Game = new GameHarness(store: store, settings: settings);
        Game.World.Services.Set<ILinkLauncher>(Launcher);
        Game.RunUntilScene("MainScene");
        Game.Run(0.5);
    }

    /// <summary>The grown-up at the gate of a game that is already running.</summary>
    public GateFixture(GameHarness game) => Game = game;

    public GameHarness Game { get; }
    public RecordingLinkLauncher Launcher { get; } = new();
    public ParentalGateControl Control => Game.Behaviour<ParentalGateControl>(Gate);
    public bool GateOpen => Game.IsActive(Gate);

    /// <summary>The sum as shown: the text after the prefix, "a + b".</summary>
    public int ShownSum()
    {
        string task = Game.Behaviour<Text>(Body + "/Task").text;
        string[] parts = task[Control.textFalseAnswer.Length..].Split(" + ");
        return int.Parse(parts[0], CultureInfo.InvariantCulture) + int.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    /// <summary>Taps the answer button that shows the right sum, or one that does not.</summary>
    public void Answer(bool right)
    {
        string sum = ShownSum().ToString(CultureInfo.InvariantCulture);
        for (int i = 1; i <= 4; i++)
        {
            string button = $"{Body}/Answer{i}";
            if ((Game.Behaviour<Text>(button + "/Text").text == sum) == right)
            {
                Game.Tap(button);
                Game.Run(0.1);
                return;
            }
        }

        throw new Xunit.Sdk.XunitException("No answer button fits.");
    }
}
