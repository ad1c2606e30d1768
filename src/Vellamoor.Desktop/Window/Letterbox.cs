using System.Numerics;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// Where the design canvas sits in the window: scaled uniformly to fit, centred, with bars on the longer side. Converts
/// window pixels (origin top left, y down) to canvas pixels (origin bottom left, y up).
/// </summary>
internal readonly record struct Letterbox(Vector2 Canvas, float Scale, Vector2 Offset)
{
    public static Letterbox Fit(Vector2 canvas, int windowWidth, int windowHeight)
    {
        float w = Math.Max(1, windowWidth);
        float h = Math.Max(1, windowHeight);
        float scale = Math.Min(w / canvas.X, h / canvas.Y);
        var offset = new Vector2((w - (canvas.X * scale)) / 2f, (h - (canvas.Y * scale)) / 2f);
        return new Letterbox(canvas, scale, offset);
    }

    /// <summary>The canvas's rectangle in window pixels: x, y of the top-left corner, width, height.</summary>
    public (float X, float Y, float Width, float Height) Destination => (Offset.X, Offset.Y, Canvas.X * Scale, Canvas.Y * Scale);

    public Vector2 WindowToCanvas(Vector2 window)
    {
        Vector2 topDown = (window - Offset) / Scale;
        return new Vector2(topDown.X, Canvas.Y - topDown.Y);
    }

    public Vector2 CanvasToWindow(Vector2 canvas) => (new Vector2(canvas.X, Canvas.Y - canvas.Y) * Scale) + Offset;
}
