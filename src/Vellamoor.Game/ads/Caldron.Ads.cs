using Vellamoor.Game.Ads;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    /// <summary>The check's two branches open the extra-ingredient offer or start the round (see <see cref="AdsManager.IsVideoRewardAvailable"/>).</summary>
    partial void CheckExtraIngredientVideo() => AdsManager.Instance!.IsVideoRewardAvailable(6);
}
