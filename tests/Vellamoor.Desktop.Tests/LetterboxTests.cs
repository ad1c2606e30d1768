/*
 * Tests the arithmetic that fits the 1920 by 1080 canvas into a window of another size and
 * converts points between the two. Letterbox.Fit gives the scale and the bars, and the point
 * conversions are checked in both directions.
 */
using System.Numerics;
using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests;

public class LetterboxTests
{
    private static readonly Vector2 Canvas = new(1920f, 1080f);

    /// <summary>
    /// For 1000 by 700 the width decides: 1000 / 1920 = 0.5208. The canvas is then 562.5 high, and
    /// the 137.5 left over makes two bars of 68.75.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1280, 720, 0.6666667f, 0f, 0f)]
    [InlineData(1000, 700, 0.5208333f, 0f, 68.75f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]
    [InlineData(800, 1280, 0.4166667f, 0f, 415f)]
    public void The_canvas_fits_inside_the_window_centred_with_bars_on_the_long_side(int w, int h, float scale, float barX, float barY)
    {
        Letterbox box = Letterbox.Fit(Canvas, w, h);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(barX, box.Offset.X, 2);
        Assert.Equal(barY, box.Offset.Y, 2);
        (float x, float y, float dw, float dh) = box.Destination;
        Assert.True(dw <= w + 0.01f && dh <= h + 0.01f);
        Assert.Equal(w, x + dw + x, 2);
        Assert.Equal(h, y + dh + y, 2);
    }

    /// <summary>
    /// Window y grows downwards and canvas y upwards. The last row lies in the top bar and gives
    /// 631.25 / 0.5208 = 1212, above the canvas height: points outside are not clamped.
    /// </summary>
    [Theory]
    [InlineData(0f, 68.75f, 0f, 1080f)]
    [InlineData(1000f, 631.25f, 1920f, 0f)]
    [InlineData(500f, 350f, 960f, 540f)]
    [InlineData(500f, 0f, 960f, 1212f)]
    public void Window_pixels_become_canvas_pixels_with_y_up(float wx, float wy, float cx, float cy)
    {
        Letterbox box = Letterbox.Fit(Canvas, 1000, 700);

        Vector2 canvas = box.WindowToCanvas(new Vector2(wx, wy));
        Assert.Equal(cx, canvas.X, 1);
        Assert.Equal(cy, canvas.Y, 1);
        Vector2 back = box.CanvasToWindow(canvas);
        Assert.Equal(wx, back.X, 2);
        Assert.Equal(wy, back.Y, 2);
    }

    [Fact]
    public void A_window_of_no_size_still_gives_a_usable_box()
    {
        // A scale of 0 would make the conversion back to canvas pixels divide by zero.
        Letterbox box = Letterbox.Fit(Canvas, 0, 0);
        Assert.True(box.Scale > 0f && float.IsFinite(box.Scale));
        Assert.True(float.IsFinite(box.WindowToCanvas(Vector2.Zero).X));
    }
}
