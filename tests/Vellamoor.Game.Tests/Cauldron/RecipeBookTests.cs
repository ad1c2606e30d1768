/*
 * Checks the recipe table by itself, without booting a game. A key is three different ingredient
 * indices from 0 to 6 written in ascending order, and the tests compare the whole book with a
 * generated list of such keys, then count and sample the effects.
 */
using Vellamoor.Game.Cauldron;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class RecipeBookTests
{
    /// <summary>
    /// Each inner loop starts one above the outer index, so no key repeats a digit or comes in a
    /// second order. The keys run from "012" to "456", which makes 7 choose 3 = 35.
    /// </summary>
    private static IEnumerable<string> EveryBatchKey()
    {
        for (int a = 0; a < 7; a++)
        {
            for (int b = a + 1; b < 7; b++)
            {
                for (int c = b + 1; c < 7; c++)
                {
                    yield return $"{a}{b}{c}";
                }
            }
        }
    }

    [Fact]
    public void Every_batch_of_three_different_ingredients_has_an_effect_and_the_book_holds_nothing_else()
    {
        List<string> keys = [.. EveryBatchKey()];

        Assert.Equal(35, keys.Count);
        Assert.All(keys, key => Assert.NotNull(Recipes.Lookup(key)));
        Assert.Equal(keys.Order(StringComparer.Ordinal), Recipes.All.Keys.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The counts add up to 35, the size of the book, so moving one recipe to another effect breaks
    /// two rows.
    /// </summary>
    [Theory]
    [InlineData(RecipeEffect.RaiseBy3, 1)]
    [InlineData(RecipeEffect.RaiseBy2, 5)]
    [InlineData(RecipeEffect.RaiseBy1, 14)]
    [InlineData(RecipeEffect.LowerBy1, 5)]
    [InlineData(RecipeEffect.LowerBy2, 2)]
    [InlineData(RecipeEffect.BackgroundSwap, 4)]
    [InlineData(RecipeEffect.StandOrCage, 4)]
    public void Each_effect_has_its_share_of_the_book(RecipeEffect effect, int count) =>
        Assert.Equal(count, Recipes.All.Values.Count(e => e == effect));

    [Theory]
    [InlineData("456", RecipeEffect.RaiseBy3)]
    [InlineData("356", RecipeEffect.RaiseBy2)]
    [InlineData("035", RecipeEffect.RaiseBy1)]
    [InlineData("134", RecipeEffect.LowerBy1)]
    [InlineData("345", RecipeEffect.LowerBy2)]
    [InlineData("236", RecipeEffect.BackgroundSwap)]
    [InlineData("256", RecipeEffect.StandOrCage)]
    public void Keys_are_matched_as_sorted_text(string key, RecipeEffect effect) => Assert.Equal(effect, Recipes.Lookup(key));

    [Theory]
    [InlineData("001")]
    [InlineData("654")]
    [InlineData("457")]
    [InlineData("45")]
    [InlineData("")]
    public void Repeated_unsorted_out_of_range_or_short_keys_select_no_effect(string key) => Assert.Null(Recipes.Lookup(key));
}
