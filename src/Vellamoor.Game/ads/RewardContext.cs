namespace Vellamoor.Game.Ads;

/// <summary>
/// What a reward button leaves behind before it asks for a video, and the pending reward code. Each ad adapter class
/// holds its own copy; a grant reads and consumes only the copy of the adapter that grants.
/// </summary>
public sealed class RewardContext
{
    /// <summary>The slot number (1 to 7) of the ingredient to refill; 99 once granted.</summary>
    public int ingredientToFill;

    /// <summary>The prince whose lock was tapped, 2 or 3; 0 once granted.</summary>
    public int princeNmbClicked;

    /// <summary>"category#item", both 0-based; "0#0" once granted, none before the first tap.</summary>
    public string? itemNmbClicked;

    /// <summary>The reward code of the last video asked of this adapter.</summary>
    public int videoID;

    internal void Reset()
    {
        ingredientToFill = 0;
        princeNmbClicked = 0;
        itemNmbClicked = null;
        videoID = 0;
    }

    /// <summary>The three adapters' copies, which the menu's reward buttons write at once.</summary>
    internal static IEnumerable<RewardContext> All => [AdsManager.reward, IronsourceManager.reward, UnityAdManager.reward];
}
