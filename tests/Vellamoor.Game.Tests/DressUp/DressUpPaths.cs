/*
 * Builds the scene paths by which the dress-up tests find category lists, item cards, buttons and
 * the princess's layers.
 */
namespace Vellamoor.Game.Tests.DressUp;

/// <summary>Where the dress-up scene's controls and the princess's pieces are.</summary>
internal static class DressUpPaths
{
    public const string Lists = "Canvas/MainMenu/AnimationHolder/CategoryHolder";
    public const string Buttons = "Canvas/MainMenu/AnimationHolder/CategoryButtons";
    public const string Figure = "Canvas/Princess/Figure";

    /// <summary>
    /// The order matters: WardrobeTests looks for the lock by child position up to index 5 and by
    /// name for Shoes at 6.
    /// </summary>
    public static readonly string[] Categories = ["Hairs", "Dresses", "Shirts", "Pants", "HeadWears", "Bags", "Shoes"];

    public static string List(string category) => $"{Lists}/{category}";

    public static string Item(string category, int index) => $"{Lists}/{category}/AnimationHolder/Image/ScrollView/CategoryHolder/Item{index}";

    public static string Piece(string layer) => $"{Figure}/{layer}";
}
