using Vellamoor.Game.Ads;

namespace Vellamoor.Game.Cauldron;

public sealed partial class DragHandeler
{
    /// <summary>The check's two branches show the watch-video button with its video or locked picture (see <see cref="AdsManager.IsVideoRewardAvailable"/>).</summary>
    partial void CheckRefillVideo() => AdsManager.Instance!.IsVideoRewardAvailable(5);
}
