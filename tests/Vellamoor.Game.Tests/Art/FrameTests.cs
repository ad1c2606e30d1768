using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Art;

/// <summary>Local frames put a shape where its drawing says, and a mirror gives its twin on the other side.</summary>
public sealed class FrameTests
{
    private static DrawnShape[] Drawn(Action<IPainter> draw)
    {
        var recorder = new RecordingPainter(400, 400);
        draw(recorder);
        return [.. recorder.Shapes];
    }

    [Fact]
    public void A_frame_moves_and_scales_and_frames_nest()
    {
        DrawnShape[] shapes = Drawn(p => p.At(100, 50, 2f).At(10, 5, 0.5f).Rect(0, 0, 20, 10, Color.white));
        Assert.Equal(new DrawnShape("Rect", 120, 60, 140, 70), shapes.Single());
    }

    [Fact]
    public void A_mirror_draws_the_twin_on_the_far_side_of_its_axis()
    {
        DrawnShape[] shapes = Drawn(p => p.At(200, 100, 2f).Mirror(m =>
        {
            m.Rect(10, 0, 30, 10, Color.white);
            m.Polygon([new Vector2(10, 20), new Vector2(40, 20), new Vector2(10, 30)], Color.white);
        }));
        Assert.Equal(
            [new("Rect", 220, 100, 280, 120), new("Polygon", 220, 140, 280, 160), new("Rect", 120, 100, 180, 120), new("Polygon", 120, 140, 180, 160)],
            shapes);
    }

    [Fact]
    public void A_mirrored_ring_sector_opens_the_other_way()
    {
        // The right half of a ring, mirrored, becomes the left half.
        DrawnShape ring = Drawn(p => p.At(200, 200).Mirrored().Ring(0, 0, 40, 50, -90f, 90f, Color.white)).Single();
        Assert.Equal(150f, ring.Left, 0.01f);
        Assert.Equal(200f, ring.Right, 0.01f);
    }
}
