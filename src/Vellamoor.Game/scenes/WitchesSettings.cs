namespace Vellamoor.Game.Scenes;

/// <summary>The settings of the two cauldron scenes (section "Witches").</summary>
public sealed class WitchesSettings
{
    /// <summary>Starting stock of slots 1 to 7.</summary>
    public static readonly int[] DefaultStocks = [3, 3, 4, 2, 1, 3, 2];

    /// <summary>The progress bar's fill when a round starts; 60 of 180 seconds agrees with the witch's look 2.</summary>
    public float StartingFill { get; set; } = 60f / 180f;

    /// <summary>Starting stocks of the seven slots; anything but seven values falls back to the defaults.</summary>
    public int[]? StartingStocks { get; set; }

    public int[] Stocks => StartingStocks is { Length: 7 } stocks ? stocks : DefaultStocks;
}
