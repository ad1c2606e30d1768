using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// The room's animals' colours, named by what they paint: the two cats as one look each, and the bird in its cage.
/// </summary>
internal sealed record AnimalColors(Color Fur, Color InnerEar, Color Ink, Color Whisker)
{
    /// <summary>The sleepy dusky cat of the night room.</summary>
    public static readonly AnimalColors SleepyCat = new(Color.Hex("#4a4060"), Color.Hex("#8a6a9a"), Color.Hex("#1a1424"), Color.Hex("#c8b8d8"));

    /// <summary>The white cat of the changed room, awake.</summary>
    public static readonly AnimalColors WhiteCat = new(Color.Hex("#fbf6f0"), Color.Hex("#ffb3cf"), Color.Hex("#5a4a6a"), Color.Hex("#b8a8c8"));

    public static readonly Color CatEye = Color.Hex("#3aa8a0");
    public static readonly Color Perch = Color.Hex("#a0672e");
    public static readonly Color Bird = Color.Hex("#3fb6e8");
    public static readonly Color BirdBelly = Color.Hex("#fff0c8");
    public static readonly Color BirdEye = Color.Hex("#1a1030");

    public static AnimalColors Cat(bool white) => white ? WhiteCat : SleepyCat;
}
