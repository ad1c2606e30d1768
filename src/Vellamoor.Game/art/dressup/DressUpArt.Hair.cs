/*
 * Draws the six hairstyles in two halves so the head can be painted between them: DrawBackHair
 * goes behind the face, DrawFrontHair over it. Both take shape and colour from the item number, so
 * the halves match only when given the same one. Coordinates are the drawing's own, centred on x =
 * 260; the painter passed in does any shifting or scaling. Later shapes cover earlier ones, and
 * the ink has to stay inside the region FigureRegions gives each hair layer.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

public static partial class DressUpArt
{
    /// <summary>Golden waves, chestnut braid, dark bob, red curls, pink pigtails, lilac long hair.</summary>
    private static readonly Color[] HairColors =
    [
        Color.Hex("#ffcf5a"), Color.Hex("#a8582e"), Color.Hex("#3d2f58"), Color.Hex("#e8553e"), Color.Hex("#ff8cc8"), Color.Hex("#b49bff"),
    ];

    private static void DrawBackHair(IPainter p, int item)
    {
        // An item outside 0 to 5 throws here, so the default arm below is reached by item 5 alone.
        Color c = HairColors[item];
        switch (item)
        {
            case 0:
                p.OutlinedRoundedRect(140f, 180f, 240f, 420f, 70f, c);
                for (float x = 165f; x <= 355f; x += 38f)
                {
                    p.OutlinedCircle(x, 600f, 26f, c);
                }

                // Covers the outlines where the circles meet the long shape, leaving just the
                // scalloped undersides below y = 605.
                p.Rect(140f, 560f, 240f, 45f, c);
                break;
            case 1:
                p.OutlinedRoundedRect(150f, 180f, 220f, 170f, 60f, c);
                break;
            case 2:
                p.OutlinedRoundedRect(142f, 170f, 236f, 150f, 55f, c);
                break;
            case 3:
                foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(165f, 300f), new(355f, 300f), new(170f, 360f), new(350f, 360f), new(195f, 410f), new(325f, 410f), new(260f, 330f)])
                {
                    p.OutlinedCircle(at.X, at.Y, 42f, c);
                }

                break;
            case 4:
                // Pigtails: two bunches of locks tied high, hanging and swinging out.
                p.Mirror(m =>
                {
                    m.Lock(new(150f, 200f), new(92f, 240f), new(104f, 350f), 78f, c);
                    m.Lock(new(150f, 206f), new(120f, 260f), new(134f, 330f), 52f, c);
                }, axisX: 260f);
                break;
            default:
                p.OutlinedRoundedRect(135f, 170f, 250f, 520f, 46f, c);
                break;
        }

        p.OutlinedCircle(260f, 182f, 118f, c);
        if (item == 3)
        {
            // Twelve curls, 30 degrees apart, ring the head circle and break up its smooth
            // outline.
            for (int a = 0; a < 360; a += 30)
            {
                float r = a * MathF.PI / 180f;
                p.OutlinedCircle(260f + (MathF.Cos(r) * 112f), 182f + (MathF.Sin(r) * 112f), 34f, c);
            }
        }

        p.Highlight(215f, 110f, 30f, 14f);
    }

    private static void DrawFrontHair(IPainter p, int item)
    {
        Color c = HairColors[item];
        switch (item)
        {
            case 0:
                Locks(p, c, 300f);
                break;
            case 1:
                for (int i = 0; i < 7; i++)
                {
                    // Each link sits 34 lower and 2 further left; the last is at (338, 464), so
                    // the bead one step below lands at y = 498.
                    p.OutlinedEllipse(350f - (i * 2f), 260f + (i * 34f), 26f - i, 22f, c);
                }

                p.OutlinedCircle(338f, 498f, 11f, Palette.Teal);
                break;
            case 4:
                // The ties cover the roots of the pigtails from DrawBackHair: x = 150, and its
                // mirror image 2 × 260 - 150 = 370.
                p.OutlinedCircle(150f, 205f, 15f, Palette.Gold);
                p.OutlinedCircle(370f, 205f, 15f, Palette.Gold);
                break;
            case 5:
                Locks(p, c, 380f);
                break;
        }

        // The hairline runs right to left, because it continues the cap's arc, which ends on the
        // right; the reverse order would make the outline cross itself.
        Vector2[] edge = item switch
        {
            0 => [new(372f, 200f), new(345f, 140f), new(300f, 112f), new(262f, 102f), new(220f, 112f), new(175f, 140f), new(148f, 200f)],
            1 => [new(372f, 190f), new(350f, 140f), new(300f, 120f), new(240f, 124f), new(195f, 146f), new(150f, 195f)],
            2 => [new(372f, 186f), new(366f, 150f), new(154f, 150f), new(148f, 186f)],
            3 => [new(370f, 180f), new(330f, 130f), new(190f, 130f), new(150f, 180f)],
            4 => [new(372f, 186f), new(345f, 146f), new(320f, 160f), new(295f, 140f), new(260f, 160f), new(225f, 140f), new(200f, 160f), new(175f, 146f), new(148f, 186f)],
            _ => [new(372f, 212f), new(340f, 132f), new(262f, 96f), new(258f, 96f), new(180f, 132f), new(148f, 212f)],
        };
        var cap = new List<Vector2>();
        // With y down, 185 to 355 degrees runs from the left, about (147, 175), over the crown to
        // the right.
        for (int a = 185; a <= 355; a += 10)
        {
            float r = a * MathF.PI / 180f;
            cap.Add(new Vector2(260f + (MathF.Cos(r) * 113f), 185f + (MathF.Sin(r) * 113f)));
        }

        cap.AddRange(edge);
        p.OutlinedPolygon(cap.ToArray(), c);
        if (item == 3)
        {
            for (float x = 195f; x <= 325f; x += 32f)
            {
                p.OutlinedCircle(x, 126f, 22f, c);
            }
        }

        p.Highlight(300f, 100f, 26f, 11f);
    }

    /// <summary>The long locks that frame the face down to the given depth, falling in front of the shoulders.</summary>
    private static void Locks(IPainter p, Color c, float bottom) => p.Mirror(m =>
    {
        // The middle point lies halfway down: for a bottom of 300 it is at y = 236.
        m.Lock(new(158f, 172f), new(128f, (172f + bottom) / 2f), new(150f, bottom), 50f, c);
        m.Lock(new(170f, 180f), new(152f, (180f + bottom) / 2f), new(170f, bottom - 30f), 30f, c);
    }, axisX: 260f);
}
