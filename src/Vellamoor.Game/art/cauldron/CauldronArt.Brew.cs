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

        float r = 0, g = 0, b = 0;
        foreach (int i in ingredients)
        {
            Color c = IngredientTints[Math.Clamp(i, 0, IngredientTints.Length - 1)];
            r += c.r;
            g += c.g;
            b += c.b;
        }

        // Mostly the ingredients, a little of the glow, so the brew always looks magical.
        float n = ingredients.Count;
        const float keep = 0.25f;
        return new Color((Palette.Glow.r * keep) + (r / n * (1 - keep)), (Palette.Glow.g * keep) + (g / n * (1 - keep)), (Palette.Glow.b * keep) + (b / n * (1 - keep)));
    }
}
