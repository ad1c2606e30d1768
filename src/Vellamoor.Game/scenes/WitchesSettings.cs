using Vellamoor.Game.Boot;
using static Vellamoor.Game.Cauldron.DragHandeler;

namespace Vellamoor.Game.Scenes;

/// <summary>The settings of the two cauldron scenes (section "Witches").</summary>
public sealed class WitchesSettings : ICheckedSettings
{
    /// <summary>Starting stock of slots 1 to 7.</summary>
    public static readonly int[] DefaultStocks = [3, 3, 4, 2, 1, 3, 2];

    /// <summary>The progress bar's fill when a round starts; 60 of 180 seconds agrees with the witch's look 2.</summary>
    public float StartingFill { get; set; } = 60f / 180f;

    /// <summary>Starting stocks of the seven slots; anything but seven values falls back to the defaults.</summary>
    public int[]? StartingStocks { get; set; }

    public int[] Stocks => StartingStocks is { Length: 7 } stocks ? stocks : DefaultStocks;

    /// <summary>How long an empty stock bar of slots 1 to 7 takes to fill; the crown, the rarest, takes longest.</summary>
    public static readonly fillRatePerSec[] DefaultRefills =
        [fillRatePerSec.seconds20, fillRatePerSec.seconds15, fillRatePerSec.seconds30, fillRatePerSec.seconds20,
            fillRatePerSec.seconds40, fillRatePerSec.seconds15, fillRatePerSec.seconds10];

    /// <summary>Refill durations of the seven slots (names such as "seconds20"); anything but seven falls back.</summary>
    public fillRatePerSec[]? RefillDurations { get; set; }

    public fillRatePerSec[] Refills => RefillDurations is { Length: 7 } refills ? refills : DefaultRefills;

    /// <summary>The largest starting stock the shelf's badge has room for; slots refill up to four at most.</summary>
    public const int MaxStock = 99;

    public string? Problem()
    {
        if (!float.IsFinite(StartingFill) || StartingFill is < 0f or > 1f)
        {
            return "StartingFill must be from 0 to 1";
        }

        if (StartingStocks is { Length: 7 } stocks && stocks.Any(s => s is < 0 or > MaxStock))
        {
            return $"StartingStocks must each be from 0 to {MaxStock}";
        }

        if (RefillDurations is { Length: 7 } refills && !refills.All(Enum.IsDefined))
        {
            return "RefillDurations must each be one of " + string.Join(", ", Enum.GetNames<fillRatePerSec>());
        }

        return null;
    }
}
