using System.Text.Json;
using System.Globalization;
using Vellamoor.Game.Ads;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Tests.Ads;

/// <summary>
/// A game booted straight into a scene with the ad networks set up as a test needs them, a tracking client that
/// records its events, and a way to make the coming network draws come out as wanted.
/// </summary>
public sealed class AdsGame
{
    public AdsGame(string scene = "Witches", params (string Key, string Value)[] settings)
    {
        Game = new GameHarness(firstScene: scene, settings: settings.Select(s => new KeyValuePair<string, string?>(s.Key, s.Value)));
        Game.Host.Frame();
    }

    public GameHarness Game { get; }
    public World World => Game.World;
    /// <summary>The ad events the tracking client fired, in order: the event, the ad unit and the ad source.</summary>
    public List<(string Event, string Unit, string Source)> Tracked()
    {
        var events = new List<(string, string, string)>();
        foreach (string line in Game.Log.Lines)
        {
            int colon = line.IndexOf(": {", StringComparison.Ordinal);
            if (!line.StartsWith("Track", StringComparison.Ordinal) || colon < 0)
            {
                continue;
            }

            using JsonDocument record = JsonDocument.Parse(line[(colon + 2)..]);
            if (record.RootElement.TryGetProperty("ad_section_source", out JsonElement source))
            {
                events.Add((line[..colon], record.RootElement.GetProperty("ad_unit_id").GetString()!, source.GetString()!));
            }
        }

        return events;
    }

    public AdsManager AdMob => Game.Behaviour<AdsManager>("AdsManager");
    public IronsourceManager IronSource => Game.Behaviour<IronsourceManager>("IronsourceManager");
    public UnityAdManager Unity => Game.Behaviour<UnityAdManager>("UnityAdManager");
    public MenuManager Menu => Game.Behaviour<MenuManager>("Canvas");

    public AdMobStandIn AdMobSdk => (AdMobStandIn)World.Services.Get<IAdMobSdk>();
    public IronSourceStandIn IronSourceSdk => (IronSourceStandIn)World.Services.Get<IIronSourceSdk>();
    public UnityAdsStandIn UnitySdk => (UnityAdsStandIn)World.Services.Get<IUnityAdsSdk>();

    public bool AdShowing => Game.IsActive("AdOverlay");

    /// <summary>Reseeds the random source so that its next network draws give these networks in order.</summary>
    public void NextDraws(params int[] draws)
    {
        for (int seed = 0; seed < 100_000; seed++)
        {
            var probe = new GameRandom(seed);
            if (draws.All(d => probe.Range(0, 3) == d))
            {
                World.Random.Reseed(seed);
                return;
            }
        }

        throw new InvalidOperationException("No seed gives those draws.");
    }

    /// <summary>Empties slot n by dropping all its stock into the cauldron, one brewed batch at a time.</summary>
    public void Empty(int slot)
    {
        GameObject item = Game.Object(ItemPath(slot));
        while (item.GetComponent<Vellamoor.Game.Cauldron.DragHandeler>()!.numberOfItem > 0)
        {
            Game.Host.Drag(item, Game.Object("Caldron"));
            Game.Behaviour<Vellamoor.Game.Cauldron.Caldron>("Caldron").ResetGameState();
        }
    }

    /// <summary>Empties slot n and shows the AdMob video with that slot's refill pending under code 5, as its watch-video button does.</summary>
    public void ShowAdMobRefillVideo(int slot)
    {
        Empty(slot);
        AdsManager.reward.ingredientToFill = slot;
        AdsManager.reward.videoID = 5;
        AdMob.AdMobShowVideo();
        Game.Host.Frames(2);
    }

    /// <summary>Lets the shown ad run for that long, then taps its close control.</summary>
    public void WatchAndClose(double seconds)
    {
        Game.Run(seconds);
        Game.Tap("AdOverlay/Close");
        Game.Host.Frames(2);
    }

    public static string ItemPath(int slot) => $"Canvas/IngredientsHolder/Ingredient{slot.ToString(CultureInfo.InvariantCulture)}/Ingredient";

    public static string LabelPath(int slot) => $"Canvas/IngredientsHolder/Ingredient{slot.ToString(CultureInfo.InvariantCulture)}/InfoHolder/NumberHolder/NumberText";

    public static string WatchVideoPath(int slot) => $"Canvas/IngredientsHolder/Ingredient{slot.ToString(CultureInfo.InvariantCulture)}/InfoHolder/WatchVideo";

    public string Label(int slot) => Game.Object(LabelPath(slot)).GetComponent<Text>()!.text;
}
