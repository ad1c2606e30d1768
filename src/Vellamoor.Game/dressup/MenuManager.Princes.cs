using Vellamoor.Game.Ads;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>The lock of prince 2 or 3 was tapped: the context first, then a video while one is ready.</summary>
    public void ClickedPrince(int nmb)
    {
        foreach (RewardContext context in RewardContext.All)
        {
            context.princeNmbClicked = nmb;
        }

        if (AdsManager.isVideo)
        {
            watchRandomRewardedAds(8);
        }
    }

    /// <summary>The lock of a clothing item was tapped: "category#item", stored before any video is asked for.</summary>
    public void UnlockItemClicked(string categoryAndItem)
    {
        foreach (RewardContext context in RewardContext.All)
        {
            context.itemNmbClicked = categoryAndItem;
        }
    }

    /// <summary>Asks for the video that unlocks the tapped item (code 9), while one is ready.</summary>
    public void WatchVideoUnlockItem(int ID)
    {
        if (AdsManager.isVideo)
        {
            AdsManager.Instance!.ShowVideoReward(ID);
        }
    }
}
