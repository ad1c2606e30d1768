/*
 * Turns an Icon value into layered painter calls, with each picture laid out in multiples of the
 * half-size s so that one drawing serves every button size. DrawIcon picks the picture in a
 * switch; the replay arrow and the speaker's sound waves go to private helpers that work out arc
 * ends. Nothing is kept between calls. Within a case the order of calls is the stacking order: ink
 * shapes overlap into one silhouette, and a cut-out shape comes after the ink it opens.
 * RoundButton and MutedButton call this while painting their sprites.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// The icon pictures: chunky filled shapes with rounded corners, drawn around a centre at half-size s. Holes (the
/// gear's hub, the padlock's keyhole, the camera's lens) are painted in a cut-out colour, usually the button's own.
/// </summary>
public static partial class UiArt
{
    /// <summary>
    /// Holes come out in Palette.Ink whatever lies beneath, so on a coloured surface use the other
    /// overload and pass that surface's colour to make them look open.
    /// </summary>
    public static void DrawIcon(IPainter p, Icon icon, float cx, float cy, float s, Color ink) => DrawIcon(p, icon, cx, cy, s, ink, Palette.Ink);

    /// <summary>
    /// Passing the same colour as ink and cutout closes the holes and leaves a solid silhouette;
    /// RoundButton does this for the shadow and rim, then paints the final white icon with the
    /// button's colour as cutout.
    /// </summary>
    public static void DrawIcon(IPainter p, Icon icon, float cx, float cy, float s, Color ink, Color cutout)
    {
        // Maps icon units to pixels, with y growing downwards. On a 170-pixel round button the
        // centre is 85 and s is about 39, so At(0.82f, 0f) lands near (117, 85).
        Vector2 At(float x, float y) => new(cx + (x * s), cy + (y * s));

        // There is no default case, so an icon without a picture here paints nothing and raises no
        // error.
        switch (icon)
        {
            case Icon.Play:
                p.Blob([At(-0.5f, -0.78f), At(0.82f, 0f), At(-0.5f, 0.78f)], s * 0.22f, ink);
                break;
            case Icon.Pause:
                // The bars span -0.62 to -0.18 and 0.18 to 0.62, mirrored about the centre with a
                // gap of 0.36 s.
                p.RoundedRect(cx - (s * 0.62f), cy - (s * 0.78f), s * 0.44f, s * 1.56f, s * 0.16f, ink);
                p.RoundedRect(cx + (s * 0.18f), cy - (s * 0.78f), s * 0.44f, s * 1.56f, s * 0.16f, ink);
                break;
            case Icon.Close:
                p.Stroke(At(-0.6f, -0.6f), At(0.6f, 0.6f), s * 0.34f, ink);
                p.Stroke(At(0.6f, -0.6f), At(-0.6f, 0.6f), s * 0.34f, ink);
                break;
            case Icon.Check:
                p.Stroke(At(-0.7f, 0.02f), At(-0.2f, 0.55f), s * 0.34f, ink);
                p.Stroke(At(-0.2f, 0.55f), At(0.72f, -0.55f), s * 0.34f, ink);
                break;
            case Icon.Home:
                // The chimney goes first because its foot, at -0.28, reaches below the roof's
                // slope and has to merge into the roof.
                p.Rect(cx + (s * 0.36f), cy - (s * 0.88f), s * 0.26f, s * 0.6f, ink);
                p.Blob([At(0f, -0.95f), At(0.98f, -0.05f), At(-0.98f, -0.05f)], s * 0.14f, ink);
                p.RoundedRect(cx - (s * 0.68f), cy - (s * 0.2f), s * 1.36f, s * 1.05f, s * 0.12f, ink);
                // The corner radius is half the door's width, which makes the top a full arch. The
                // door ends at 0.86, just past the wall's foot at 0.85, so no strip of ink is left
                // under it.
                p.RoundedRect(cx - (s * 0.2f), cy + (s * 0.3f), s * 0.4f, s * 0.56f, s * 0.2f, cutout);
                break;
            case Icon.Gear:
                for (int i = 0; i < 8; i++)
                {
                    // Teeth stand 45° apart, and the 22.5° offset puts gaps, not teeth, at the
                    // top, bottom and sides.
                    float a = (i * MathF.PI / 4f) + (MathF.PI / 8f);
                    Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
                    Vector2 side = new(-dir.Y, dir.X);
                    Vector2 c = new(cx, cy);
                    p.Blob([c + (dir * s * 0.5f) - (side * s * 0.24f), c + (dir * s * 0.88f) - (side * s * 0.15f), c + (dir * s * 0.88f) + (side * s * 0.15f), c + (dir * s * 0.5f) + (side * s * 0.24f)], s * 0.12f, ink);
                }

                // The disc's radius of 0.68 covers the tooth roots, which start at 0.5, and leaves
                // the tips showing out to 0.88. The hub must follow it or the disc would fill the
                // hole.
                p.Circle(cx, cy, s * 0.68f, ink);
                p.Circle(cx, cy, s * 0.28f, cutout);
                break;
            case Icon.Speaker:
                p.RoundedRect(cx - (s * 0.92f), cy - (s * 0.32f), s * 0.5f, s * 0.64f, s * 0.1f, ink);
                p.Blob([At(-0.5f, -0.3f), At(0.02f, -0.78f), At(0.02f, 0.78f), At(-0.5f, 0.3f)], s * 0.12f, ink);
                Wave(p, cx + (s * 0.1f), cy, s * 0.38f, s * 0.58f, ink);
                Wave(p, cx + (s * 0.1f), cy, s * 0.74f, s * 0.94f, ink);
                break;
            case Icon.Note:
                p.Ellipse(cx - (s * 0.52f), cy + (s * 0.58f), s * 0.33f, s * 0.26f, ink);
                p.Ellipse(cx + (s * 0.5f), cy + (s * 0.42f), s * 0.33f, s * 0.26f, ink);
                // Each stem ends at the height of its note head's centre: -0.62 + 1.2 = 0.58 on
                // the left and -0.82 + 1.24 = 0.42 on the right. Move a head and its stem length
                // must change too.
                p.Rect(cx - (s * 0.33f), cy - (s * 0.62f), s * 0.16f, s * 1.2f, ink);
                p.Rect(cx + (s * 0.69f), cy - (s * 0.82f), s * 0.16f, s * 1.24f, ink);
                p.Blob([At(-0.33f, -0.62f), At(0.85f, -0.86f), At(0.85f, -0.56f), At(-0.33f, -0.32f)], s * 0.08f, ink);
                break;
            case Icon.ArrowRight:
            case Icon.ArrowLeft:
                // Only x is multiplied by d, so the left arrow is an exact mirror image, with its
                // points listed in the opposite winding.
                float d = icon == Icon.ArrowRight ? 1f : -1f;
                p.Blob([At(d * -0.78f, -0.24f), At(d * 0.02f, -0.24f), At(d * 0.02f, -0.72f), At(d * 0.84f, 0f), At(d * 0.02f, 0.72f), At(d * 0.02f, 0.24f), At(d * -0.78f, 0.24f)], s * 0.12f, ink);
                break;
            case Icon.Camera:
                p.Blob([At(-0.38f, -0.74f), At(0.38f, -0.74f), At(0.5f, -0.45f), At(-0.5f, -0.45f)], s * 0.1f, ink);
                p.RoundedRect(cx - (s * 0.95f), cy - (s * 0.52f), s * 1.9f, s * 1.24f, s * 0.24f, ink);
                // The lens is built by stacking: the ink disc of 0.31 inside the cut-out of 0.46
                // leaves an open ring 0.15 wide, and the small glint has to come last.
                p.Circle(cx, cy + (s * 0.1f), s * 0.46f, cutout);
                p.Circle(cx, cy + (s * 0.1f), s * 0.31f, ink);
                p.Circle(cx - (s * 0.1f), cy, s * 0.09f, cutout);
                p.RoundedRect(cx + (s * 0.56f), cy - (s * 0.38f), s * 0.24f, s * 0.14f, s * 0.07f, cutout);
                break;
            case Icon.VideoCamera:
                // The reels differ in size but both rest on the body's top edge at -0.3: -0.6 +
                // 0.3 and -0.64 + 0.34.
                p.Circle(cx - (s * 0.58f), cy - (s * 0.6f), s * 0.3f, ink);
                p.Circle(cx - (s * 0.02f), cy - (s * 0.64f), s * 0.34f, ink);
                p.Circle(cx - (s * 0.58f), cy - (s * 0.6f), s * 0.1f, cutout);
                p.Circle(cx - (s * 0.02f), cy - (s * 0.64f), s * 0.12f, cutout);
                p.RoundedRect(cx - (s * 0.95f), cy - (s * 0.3f), s * 1.3f, s * 0.95f, s * 0.18f, ink);
                p.Blob([At(0.3f, 0.02f), At(0.92f, -0.32f), At(0.92f, 0.66f), At(0.3f, 0.32f)], s * 0.1f, ink);
                break;
            case Icon.Padlock:
                // Angles from 180 to 360 give the upper half of the ring, since y points down. The
                // two legs below are 0.24 wide, the same as the band (0.54 - 0.3), and run on into
                // the body so that no seam shows.
                p.Ring(cx, cy - (s * 0.22f), s * 0.3f, s * 0.54f, 180f, 360f, ink);
                p.Rect(cx - (s * 0.54f), cy - (s * 0.24f), s * 0.24f, s * 0.3f, ink);
                p.Rect(cx + (s * 0.3f), cy - (s * 0.24f), s * 0.24f, s * 0.3f, ink);
                p.RoundedRect(cx - (s * 0.8f), cy - (s * 0.06f), s * 1.6f, s * 1.0f, s * 0.22f, ink);
                p.Circle(cx, cy + (s * 0.32f), s * 0.16f, cutout);
                p.Triangle(At(-0.1f, 0.36f), At(0.1f, 0.36f), At(0f, 0.7f), cutout);
                break;
            case Icon.Star:
                p.Blob(Paint.StarPoints(cx, cy + (s * 0.06f), s * 0.9f, s * 0.42f), s * 0.14f, ink);
                break;
            case Icon.Replay:
                DrawReplay(p, cx, cy, s, ink);
                break;
            case Icon.Shield:
                p.Blob([At(0f, -0.9f), At(0.78f, -0.62f), At(0.72f, 0.12f), At(0f, 0.92f), At(-0.72f, 0.12f), At(-0.78f, -0.62f)], s * 0.14f, ink);
                p.Stroke(At(-0.32f, 0f), At(-0.06f, 0.26f), s * 0.2f, cutout);
                p.Stroke(At(-0.06f, 0.26f), At(0.36f, -0.3f), s * 0.2f, cutout);
                break;
            case Icon.Gift:
                p.Ellipse(cx - (s * 0.32f), cy - (s * 0.68f), s * 0.3f, s * 0.2f, ink);
                p.Ellipse(cx + (s * 0.32f), cy - (s * 0.68f), s * 0.3f, s * 0.2f, ink);
                p.Ellipse(cx - (s * 0.32f), cy - (s * 0.68f), s * 0.12f, s * 0.07f, cutout);
                p.Ellipse(cx + (s * 0.32f), cy - (s * 0.68f), s * 0.12f, s * 0.07f, cutout);
                p.RoundedRect(cx - (s * 0.74f), cy - (s * 0.08f), s * 1.48f, s * 0.92f, s * 0.1f, ink);
                p.RoundedRect(cx - (s * 0.9f), cy - (s * 0.5f), s * 1.8f, s * 0.4f, s * 0.1f, ink);
                p.Rect(cx - (s * 0.12f), cy - (s * 0.5f), s * 0.24f, s * 1.34f, cutout);
                // Covers the join between the lid, which ends at -0.1, and the box, which starts
                // at -0.08, so the two read as separate pieces.
                p.Rect(cx - (s * 0.74f), cy - (s * 0.1f), s * 1.48f, s * 0.07f, cutout);
                break;
        }
    }

    private static void DrawReplay(IPainter p, float cx, float cy, float s, Color ink)
    {
        // Degrees run clockwise on screen from the right, so the arc leaves a 90° opening on the
        // right, from 320 round to 50.
        const float start = 50f;
        const float end = 320f;
        float inner = s * 0.5f;
        float outer = s * 0.8f;
        p.Ring(cx, cy, inner, outer, start, end, ink);
        float a0 = start * MathF.PI / 180f;
        // Rounds the tail with a circle as wide as the band, centred on the band's middle radius
        // of 0.65 s.
        p.Circle(cx + (MathF.Cos(a0) * (inner + outer) / 2f), cy + (MathF.Sin(a0) * (inner + outer) / 2f), (outer - inner) / 2f, ink);
        float a = end * MathF.PI / 180f;
        // The arrowhead's base lies along the radius at the arc's end, 0.26 s beyond the band on
        // both sides, and its point is 38° further on, at 358°. That leaves 52° of the opening
        // clear before the tail.
        float tip = (end + 38f) * MathF.PI / 180f;
        var radial = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var c = new Vector2(cx, cy);
        p.Blob([c + (radial * (inner - (s * 0.26f))), c + (radial * (outer + (s * 0.26f))), c + (new Vector2(MathF.Cos(tip), MathF.Sin(tip)) * ((inner + outer) / 2f))], s * 0.08f, ink);
    }

    /// <summary>A sound wave: a short arc to the right with rounded ends.</summary>
    private static void Wave(IPainter p, float cx, float cy, float inner, float outer, Color ink)
    {
        // The end caps rely on this 45° span: k is both the sine and cosine of 45°, so changing
        // the angles means changing k as well.
        p.Ring(cx, cy, inner, outer, -45f, 45f, ink);
        float mid = (inner + outer) / 2f;
        float half = (outer - inner) / 2f;
        float k = MathF.Sqrt(0.5f);
        p.Circle(cx + (mid * k), cy - (mid * k), half, ink);
        p.Circle(cx + (mid * k), cy + (mid * k), half, ink);
    }
}
