using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The brew's colour: the green glow of an empty pot, turning toward what has been dropped in.
public static partial class CauldronArt
{
    /// <summary>The dominant colour of each ingredient, slot order: mushroom, eye, horseshoe, egg, crown, feather, slipper.</summary>
    private static readonly Color[] IngredientTints =
    [
        Color.Hex("#ff4d5a"), Color.Hex("#4da3ff"), Color.Hex("#ffb02e"), Color.Hex("#7ff0c0"),
        Color.Hex("#ffe04a"), Color.Hex("#d77bff"), Color.Hex("#8fe8ff"),
    ];

    /// <summary>The tint of the brew surface with these ingredients (indices 0..6) in the pot.</summary>
    public static Color BrewColor(IReadOnlyList<int> ingredients)
    {
        if (ingredients.Count == 0)
        {
            return Palette.Glow;
        }

        // Each drop pulls the brew most of the way to its colour, so the last one shows and the mix never turns to mud.
        (float r, float g, float b) = (Palette.Glow.r, Palette.Glow.g, Palette.Glow.b);
        foreach (int i in ingredients)
        {
            Color c = IngredientTints[Math.Clamp(i, 0, IngredientTints.Length - 1)];
            (r, g, b) = (r + ((c.r - r) * 0.7f), g + ((c.g - g) * 0.7f), b + ((c.b - b) * 0.7f));
        }

        return new Color(r, g, b);
    }
}
