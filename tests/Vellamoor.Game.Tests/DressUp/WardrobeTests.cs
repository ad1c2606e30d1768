/*
 * Checks the wardrobe panel of the dress-up scene: which category list is in, how its button is
 * lit, how lists slide in and out, where locked cards sit, and how far a list scrolls. Tests begin
 * from Started and work through taps and drags, then read animator states, button colours and
 * anchored positions. A list is Hidden until first shown, Arive while it is in, and Depart once
 * another has replaced it.
 */
using Vellamoor.Game.DressUp;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Tests.DressUp.DressUpPaths;

namespace Vellamoor.Game.Tests.DressUp;

/// <summary>The category lists of the dress-up scene: which one is shown, its button, and how lists come and go.</summary>
public sealed class WardrobeTests
{
    /// <summary>
    /// The button of the shown category is fully opaque, while the others are drawn at half alpha.
    /// </summary>
    private static readonly Color Opaque = new(1f, 1f, 1f, 1f);
    private static readonly Color HalfWhite = new(1f, 1f, 1f, 0.5f);

    /// <summary>
    /// The 0.6 seconds let the first list finish sliding in, so that positions and states are at
    /// rest when a test begins.
    /// </summary>
    private static GameHarness Started()
    {
        var game = new GameHarness(firstScene: "GamePlay");
        game.Run(0.6);
        return game;
    }

    private static string State(GameHarness game, string category) =>
        game.Behaviour<Animator>(List(category)).GetCurrentAnimatorStateInfo(0).name;

    private static Color ButtonColor(GameHarness game, string button) => game.Behaviour<Image>($"{Buttons}/{button}").color;

    [Fact]
    public void The_scene_starts_with_the_dress_list_in_and_its_button_lit_and_nothing_departed()
    {
        var game = Started();

        // The logic counts categories from 1: Dresses is at index 1 in Categories but has number 2
        // here, and Hairs has number 1 in the next test.
        Assert.Equal(2, game.Behaviour<DressUpLogic>("Canvas/MainMenu").currentCategory);
        Assert.Equal("Arive", State(game, "Dresses"));
        // The lists not yet shown must be Hidden and not Depart, as a departure at the start would
        // show them sliding out.
        Assert.All(Categories.Where(c => c != "Dresses"), c => Assert.Equal("Hidden", State(game, c)));
        Assert.Equal(Opaque, ButtonColor(game, "DressButton"));
        Assert.All(new[] { "HairButton", "ShirtButton", "PantsButton", "HeadWearButton", "BagButton", "ShoesButton" },
            b => Assert.Equal(HalfWhite, ButtonColor(game, b)));
        Assert.Equal(0f, game.Object($"{List("Dresses")}/AnimationHolder").transform.anchoredPosition.X);
    }

    [Fact]
    public void Tapping_the_shown_category_again_departs_nothing_while_another_category_sends_the_shown_one_away()
    {
        var game = Started();

        game.Tap($"{Buttons}/DressButton");
        game.Run(0.5);

        Assert.Equal("Arive", State(game, "Dresses"));
        Assert.DoesNotContain(Categories, c => State(game, c) == "Depart");
        Assert.Equal(Opaque, ButtonColor(game, "DressButton"));
        // The music is filtered out, leaving one selection sound: tapping the category already
        // shown still gives its sound, though no list moves.
        Assert.Equal(["category-selection"], game.PlayedClips.Where(c => c != "gameplay-music"));

        game.Tap($"{Buttons}/HairButton");
        game.Run(0.5);

        Assert.Equal("Arive", State(game, "Hairs"));
        Assert.Equal("Depart", State(game, "Dresses"));
        Assert.Equal(HalfWhite, ButtonColor(game, "DressButton"));
        Assert.Equal(Opaque, ButtonColor(game, "HairButton"));
        Assert.Equal(1, game.Behaviour<DressUpLogic>("Canvas/MainMenu").currentCategory);
        // The old list has left towards the left, more than 600 units from its resting place at 0.
        Assert.True(game.Object($"{List("Dresses")}/AnimationHolder").transform.anchoredPosition.X < -600f);
    }

    [Fact]
    public void Every_category_has_at_least_five_items_and_its_last_ones_locked_where_the_rewards_look_for_the_lock()
    {
        var game = Started();

        for (int c = 0; c < Categories.Length; c++)
        {
            GameObject items = game.Object($"{List(Categories[c])}/AnimationHolder/Image/ScrollView/CategoryHolder");
            Assert.True(items.childCount >= 5, Categories[c]);
            GameObject last = items.GetChild(items.childCount - 1);
            // For the first six categories the lock must be the card's first child, because it is
            // looked up by position. For Shoes, at index 6, it is looked up by name and may stand
            // anywhere among the children.
            GameObject? lockObject = c < 6 ? last.GetChild(0) : last.Find("LockedItem");
            Assert.Equal("LockedItem", lockObject?.name);
            Assert.NotNull(lockObject!.GetChild(0).GetComponent<Image>());
            Assert.Null(items.GetChild(0).Find("LockedItem"));
        }

        // Lists are also reached by child index, so their order in the scene must match
        // Categories, from Hairs at 0 to Shoes at 6.
        Assert.Same(game.Object(List("Hairs")), game.Object(Lists).GetChild(0));
        Assert.Same(game.Object(List("Shoes")), game.Object(Lists).GetChild(6));
    }

    [Fact]
    public void A_list_longer_than_its_view_scrolls_up_by_a_drag_and_stops_at_its_end()
    {
        var game = Started();
        GameObject content = game.Object($"{List("Dresses")}/AnimationHolder/Image/ScrollView/CategoryHolder");
        RectTransform view = game.Object($"{List("Dresses")}/AnimationHolder/Image/ScrollView").transform;
        // Without content taller than the view there would be nothing to scroll, and the checks
        // below would have no meaning.
        Assert.True(content.transform.rect.height > view.rect.height);

        game.Host.Drag(game.Object(Item("Dresses", 2)), game.Object(Item("Dresses", 0)), steps: 12);
        game.Host.Frame();

        float moved = content.transform.anchoredPosition.Y;
        Assert.True(moved > 300f, $"moved {moved}");

        // Repeated long drags push well past the end, so the position reached is set by the limit
        // and not by the length of the drags.
        for (int i = 0; i < 4; i++)
        {
            game.Host.Drag(game.Object(Item("Dresses", 4)), game.Object(Item("Dresses", 0)), steps: 12);
        }

        // The furthest scroll is the part of the content that does not fit: content 1500 high in a
        // view of 900 would stop at 600. One unit of tolerance is allowed.
        Assert.Equal(content.transform.rect.height - view.rect.height, content.transform.anchoredPosition.Y, 1f);
    }
}
