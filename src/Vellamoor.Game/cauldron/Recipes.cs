using System.Collections.Frozen;

namespace Vellamoor.Game.Cauldron;

/// <summary>
/// The recipe book: every batch of three different ingredients, written as its sorted index digits, names one effect.
/// </summary>
public static class Recipes
{
    private static readonly FrozenDictionary<string, RecipeEffect> Table = Build();

    /// <summary>Every key of the book, with its effect.</summary>
    public static IReadOnlyDictionary<string, RecipeEffect> All => Table;

    /// <summary>The effect of a key, or null for a key the book does not know (matched as text).</summary>
    public static RecipeEffect? Lookup(string key) => Table.TryGetValue(key, out RecipeEffect effect) ? effect : null;

    private static FrozenDictionary<string, RecipeEffect> Build()
    {
        var table = new Dictionary<string, RecipeEffect>(StringComparer.Ordinal);
        Add(table, RecipeEffect.RaiseBy3, "456");
        Add(table, RecipeEffect.RaiseBy2, "015", "123", "245", "346", "356");
        Add(table, RecipeEffect.RaiseBy1, "013", "016", "025", "026", "035", "036", "056", "125", "126", "136", "145", "146", "235", "246");
        Add(table, RecipeEffect.LowerBy1, "012", "024", "045", "124", "134");
        Add(table, RecipeEffect.LowerBy2, "234", "345");
        Add(table, RecipeEffect.BackgroundSwap, "014", "023", "135", "236");
        Add(table, RecipeEffect.StandOrCage, "034", "046", "156", "256");
        return table.ToFrozenDictionary(StringComparer.Ordinal);
    }

    private static void Add(Dictionary<string, RecipeEffect> table, RecipeEffect effect, params string[] keys)
    {
        foreach (string key in keys)
        {
            table.Add(key, effect);
        }
    }
}
