using System.Globalization;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class DragHandeler
{
    /// <summary>How long an empty stock bar takes to fill.</summary>
    public enum fillRatePerSec
    {
        seconds10 = 0,
        seconds15 = 1,
        seconds20 = 2,
        seconds30 = 3,
        seconds35 = 4,
        seconds40 = 5,
        seconds50 = 6,
    }

    /// <summary>
    /// The stock levels of each maximum stock: the bar must be above the fill while the stock is at most the given
    /// level; the stock then becomes the next level. The top level of each maximum undoes the dimming of the drops.
    /// </summary>
    private static readonly StockLevel[][] StockLevels =
    [
        [],
        [new(0.98f, 0, 1, HidesVideo: true, Whitens: true)],
        [new(0.5f, 0, 1, HidesVideo: true), new(0.98f, 1, 2, Whitens: true)],
        [new(0.33f, 0, 1, HidesVideo: true), new(0.66f, 1, 2), new(0.98f, 2, 3, Whitens: true)],
        [new(0.25f, 0, 1, HidesVideo: true), new(0.5f, 1, 2), new(0.75f, 2, 3), new(0.99f, 3, 4, Whitens: true)],
    ];

    public static float RefillSeconds(fillRatePerSec rate) => rate switch
    {
        fillRatePerSec.seconds10 => 10f,
        fillRatePerSec.seconds15 => 15f,
        fillRatePerSec.seconds20 => 20f,
        fillRatePerSec.seconds30 => 30f,
        fillRatePerSec.seconds35 => 35f,
        fillRatePerSec.seconds40 => 40f,
        fillRatePerSec.seconds50 => 50f,
        _ => throw new ArgumentOutOfRangeException(nameof(rate), rate, "not a refill duration"),
    };

    /// <summary>The refill routine: one tick a second until the stock bar is full, turning the bar back into stock.</summary>
    public IEnumerator<Wait> RefillItem()
    {
        SetOverlay();
        yield return Wait.Seconds(1f);
        while (true)
        {
            refillImage!.fillAmount += timeUnit * 0.01f;

            // Float steps may stop a hair short of full; that is full.
            if (refillImage.fillAmount > 0.9999f)
            {
                refillImage.fillAmount = 1f;
            }

            SetOverlay();
            ApplyStockLevel();
            if (refillImage.fillAmount >= 1f)
            {
                yield break;
            }

            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The refill a watched video grants: the stock is full at once; the bar keeps filling by itself.</summary>
    public void RefillImageAfterVideo()
    {
        numberOfItem = maxItemState;
        WatchVideo!.SetActive(false);
        SetStockLabel();
        GetComponent<Image>()!.color = Color.white;
    }

    /// <summary>
    /// The readiness check of the refill video (reward code 5), asked when a drag empties the stock; the ads subsystem
    /// fills it (<see cref="Ads.AdsManager.IsVideoRewardAvailable"/>): the watch-video button shows with the video
    /// picture or the locked one.
    /// </summary>
    partial void CheckRefillVideo();

    private void ApplyStockLevel()
    {
        if (maxItemState < 1 || maxItemState >= StockLevels.Length)
        {
            return;
        }

        foreach (StockLevel level in StockLevels[maxItemState])
        {
            if (refillImage!.fillAmount > level.FillAbove && numberOfItem <= level.StockAtMost)
            {
                numberOfItem = level.StockBecomes;
                SetStockLabel();
                if (level.HidesVideo)
                {
                    WatchVideo!.SetActive(false);
                }

                if (level.Whitens)
                {
                    GetComponent<Image>()!.color = Color.white;
                }

                return;
            }
        }
    }

    private void SetStockLabel() => ingredientQuantityText!.text = numberOfItem.ToString(CultureInfo.InvariantCulture);

    private void SetOverlay()
    {
        if (_overlay is not null)
        {
            _overlay.fillAmount = refillImage!.fillAmount;
        }
    }

    private readonly record struct StockLevel(float FillAbove, int StockAtMost, int StockBecomes, bool HidesVideo = false, bool Whitens = false);
}
