using Vellamoor.Game.Art;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Art;

/// <summary>
/// Paints a picture into a <see cref="RecordingPainter"/> and says what is wrong with it: a drawing that throws, a shape
/// with a number that is not a number, and (unless the picture is full-bleed) a shape reaching past the picture's edge,
/// where the window would cut it flat.
/// </summary>
public static class ArtCheck
{
    /// <summary>How far a shape may reach past an edge: the renderer's soft edge.</summary>
    public const float Tolerance = 1f;

    public static IReadOnlyList<string> Problems(Sprite sprite, bool fullBleed)
    {
        if (sprite.Paint is null)
        {
            return [];
        }

        var painter = new RecordingPainter(sprite.Width, sprite.Height);
        try
        {
            sprite.Paint(painter);
        }
        catch (Exception e)
        {
            return [$"{sprite.Name}: the drawing throws {e.GetType().Name}: {e.Message}"];
        }

        var problems = new List<string>();
        foreach (DrawnShape shape in painter.Shapes)
        {
            if (!shape.IsFinite)
            {
                problems.Add($"{sprite.Name}: {shape} has a coordinate that is not a number");
            }
            else if (!fullBleed && (shape.Left < -Tolerance || shape.Top < -Tolerance
                || shape.Right > sprite.Width + Tolerance || shape.Bottom > sprite.Height + Tolerance))
            {
                problems.Add($"{sprite.Name} ({sprite.Width}x{sprite.Height}): {shape} reaches outside the picture");
            }
        }

        return problems;
    }
}
