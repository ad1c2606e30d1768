/*
 * Runs ArtCheck over the pictures that ArtCatalogues finds, first those held in catalogues and
 * then those each scene shows. The remaining tests turn the check on itself: drawings with a known
 * fault must be reported, and sound ones must pass. Without them a check that had stopped finding
 * anything would look like a success.
 */
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Art;

/// <summary>
/// Every picture is painted without a window: it must not throw, and each shape stays inside its picture unless the
/// picture is full-bleed, since the window cuts anything past the edge flat.
/// </summary>
public sealed class ArtCheckTests
{
    public static TheoryData<string> Scenes() => [.. ArtCatalogues.SceneNames()];

    [Fact]
    public void Every_catalogue_picture_draws_inside_its_bounds()
    {
        var held = ArtCatalogues.Held().ToList();
        // An empty search would leave no problems and pass, so it has to fail here.
        Assert.NotEmpty(held);
        // A picture held by several members would repeat its message, hence Distinct.
        string[] problems = [.. held.SelectMany(h => ArtCheck.Problems(h.Sprite, h.FullBleed)).Distinct()];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_picture_a_scene_shows_draws_inside_its_bounds(string scene)
    {
        // The full-bleed mark sits on the catalogue member, not on the sprite, so a shown sprite
        // that no catalogue holds is checked against its edges.
        var fullBleed = ArtCatalogues.Held().Where(h => h.FullBleed).Select(h => h.Sprite).ToHashSet();
        string[] problems = [.. ArtCatalogues.Shown(scene).SelectMany(s => ArtCheck.Problems(s, fullBleed.Contains(s)))];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The canvas is 100 by 100 with a tolerance of 1. The circle reaches 95 + 10 = 105, and the
    /// line's half width takes it to 2 - 6 = -4. The ear sits at 70 - 20 = 50, but its twin about
    /// axis 20 lands at 70 + 60 = 130.
    /// </summary>
    public static TheoryData<string, Action<IPainter>> Faulty() => new()
    {
        { "a circle past the right edge", p => p.Circle(95, 50, 10, Color.white) },
        { "a thick line past the top", p => p.Line(new Vector2(10, 2), new Vector2(90, 2), 12, Color.white) },
        { "a curve bulging below", p => p.Curve(new Vector2(10, 80), new Vector2(30, 140), new Vector2(70, 140), new Vector2(90, 80), 8, Color.white) },
        { "the mirrored twin of an ear inside", p => p.At(70, 50).Mirror(m => m.Circle(-20, 0, 8, Color.white), axisX: 20) },
        { "a drawing that throws", _ => throw new InvalidOperationException("broken") },
        { "a shape at no place", p => p.Circle(float.NaN, 50, 10, Color.white) },
    };

    [Theory]
    [MemberData(nameof(Faulty))]
    public void The_check_finds_a_faulty_picture(string what, Action<IPainter> draw)
    {
        var sprite = new Sprite("faulty", 100, 100, draw);
        Assert.True(ArtCheck.Problems(sprite, fullBleed: false).Count > 0, $"The check missed {what}.");
    }

    [Fact]
    public void A_picture_inside_its_bounds_passes_and_a_full_bleed_one_may_spill()
    {
        var inside = new Sprite("inside", 100, 100, p => p.At(50, 50).Mirror(m => m.OutlinedCircle(30, 0, 14, Palette.Pink)));
        // The same sprite is checked with and without the flag, so only the flag can change the
        // outcome.
        var spilling = new Sprite("backdrop", 100, 100, p => p.Ellipse(50, 100, 80, 30, Palette.Floor));
        Assert.Empty(ArtCheck.Problems(inside, fullBleed: false));
        Assert.Empty(ArtCheck.Problems(spilling, fullBleed: true));
        Assert.NotEmpty(ArtCheck.Problems(spilling, fullBleed: false));
    }
}
