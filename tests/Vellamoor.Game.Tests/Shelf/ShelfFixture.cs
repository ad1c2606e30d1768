using System.Globalization;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Scenes;
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Game.Tests.Shelf;

/// <summary>Boots a cauldron scene with chosen starting stocks and refill durations for the first slots.</summary>
public static class ShelfFixture
{
    /// <summary>The height of "DragBorder" in canvas pixels.</summary>
    public const float BorderHeight = 540f + 380f;

    /// <summary>The setting under which no AdMob rewarded video ever loads, so every readiness check says not ready.</summary>
    public static readonly KeyValuePair<string, string?> NoAdMobVideo = new("AdNetworks:AdMob:Rewarded:Fill", "0");

    public static GameHarness BootShelf(string scene, params (int Stock, DragHandeler.fillRatePerSec Rate)[] slots) => BootShelf(scene, [], slots);

    public static GameHarness BootShelf(string scene, IEnumerable<KeyValuePair<string, string?>> extraSettings, params (int Stock, DragHandeler.fillRatePerSec Rate)[] slots)
    {
        var settings = new List<KeyValuePair<string, string?>>(extraSettings);
        for (int i = 0; i < 7; i++)
        {
            int stock = i < slots.Length ? slots[i].Stock : WitchesSettings.DefaultStocks[i];
            DragHandeler.fillRatePerSec rate = i < slots.Length ? slots[i].Rate : WitchesSettings.DefaultRefills[i];
            string n = i.ToString(CultureInfo.InvariantCulture);
            settings.Add(new("Witches:StartingStocks:" + n, stock.ToString(CultureInfo.InvariantCulture)));
            settings.Add(new("Witches:RefillDurations:" + n, rate.ToString()));
        }

        var game = new GameHarness(firstScene: scene, settings: settings);

        // The loading curtain lifts first.
        game.Run(1.0);
        return game;
    }

    public static string Slot(int n) => $"Canvas/IngredientsHolder/Ingredient{n}";

    public static string Item(int n) => Slot(n) + "/Ingredient";

    public static string Label(int n) => Slot(n) + "/InfoHolder/NumberHolder/NumberText";

    public static string Bar(int n) => Slot(n) + "/InfoHolder/StockBar";

    public static string WatchVideo(int n) => Slot(n) + "/InfoHolder/WatchVideo";
}
