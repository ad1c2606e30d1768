/*
 * Plays a round while all three ad networks fail to deliver, once by refusing every load and once
 * by answering only after 1000 s. The test goes from the main menu into the cauldron scene,
 * empties a slot, asks for interstitials and a reward video, and then checks that no ad is on
 * screen and that the slot has refilled.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Game.Cauldron;

namespace Vellamoor.Game.Tests.Ads;

public sealed class DeadNetworkTests
{
    public static TheoryData<string, string> Networks() => new()
    {
        // every load of every network fails, or answers only long after the round is over
        { "Fill", "0" },
        { "Latency", "1000" },
    };

    /// <summary>
    /// Crosses three networks with three ad kinds, which gives nine settings such as
    /// AdNetworks:AdMob:Banner:Fill, all with the same value.
    /// </summary>
    private static (string, string)[] Everywhere(string key, string value) =>
        [.. from network in (string[])["AdMob", "IronSource", "UnityAds"]
            from kind in (string[])["Banner", "Interstitial", "Rewarded"]
            select ($"AdNetworks:{network}:{kind}:{key}", value)];

    [Theory]
    [MemberData(nameof(Networks))]
    public void Without_ads_the_round_starts_the_refill_comes_by_itself_and_nothing_covers_the_game(string key, string value)
    {
        var ads = new AdsGame("MainScene", Everywhere(key, value));
        ads.Game.Run(2);
        ads.Menu.LoadSceneBackward(1);
        ads.Game.RunUntilScene("Witches");
        ads.Game.Host.Frames(2);

        Assert.Contains("VIDEO IS NOT READY", ads.Game.Log.Lines);
        Assert.False(ads.Game.IsActive("Canvas/Menus/PopUpDialog"));
        Assert.True(ads.Game.Behaviour<Caldron>("Caldron").gameActive);

        ads.Empty(7);
        Assert.Contains("VIDEO IS NOT READY 5", ads.Game.Log.Lines);
        ads.Game.Tap(AdsGame.WatchVideoPath(7));

        // Every kind of request still answers: nothing shows, nothing waits in front of the player.
        foreach (int draw in (int[])[0, 1, 2])
        {
            ads.NextDraws(draw);
            ads.Menu.ShowInterstitial(1);
            ads.Game.Host.Frames(3);
        }

        ads.Menu.WatchVideoReward(6);
        // Eleven seconds are enough for the emptied slot to refill without a video, which the
        // label check below relies on.
        ads.Game.Run(11);
        Assert.False(ads.AdShowing);
        Assert.DoesNotContain(ads.World.Roots, r => r.name.EndsWith("Banner", StringComparison.Ordinal) && r.activeInHierarchy);
        Assert.Equal("2", ads.Label(7));
        Assert.False(AdsManager.Instance!.isVideoAvaiable());
    }
}
