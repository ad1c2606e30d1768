using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// Local frames, so a shape is drawn about its own centre and a symmetric pair once.
/// <list type="bullet">
/// <item><c>p.At(origin, scale)</c>: a painter whose (0, 0) is <c>origin</c> and whose unit is <c>scale</c> pixels: draw a
/// face about its centre, or a whole figure again at half size on another picture.</item>
/// <item><c>p.Mirror(draw, axisX)</c>: runs <c>draw</c> twice, as written and mirrored about the vertical line x = axisX
/// (the frame's centre line by default): draw the left eye, get the right one.</item>
/// <item><c>p.Mirrored(axisX)</c>: the mirrored painter alone, for a shape that faces the other way.</item>
/// </list>
/// Frames nest (a mirror inside a frame inside a frame) and fold into one transform, so nesting costs nothing.
/// </summary>
public static class Frame
{
    public static IPainter At(this IPainter p, Vector2 origin, float scale = 1f) => FramePainter.Of(p, origin, scale);

    public static IPainter At(this IPainter p, float x, float y, float scale = 1f) => FramePainter.Of(p, new Vector2(x, y), scale);

    public static IPainter Mirrored(this IPainter p, float axisX = 0f) => FramePainter.Of(p, new Vector2(2f * axisX, 0f), 1f, mirror: true);

    public static void Mirror(this IPainter p, Action<IPainter> draw, float axisX = 0f)
    {
        draw(p);
        draw(p.Mirrored(axisX));
    }
}
