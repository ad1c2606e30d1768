/*
 * Draws the two buildings of the valley picture out of simple shapes, with no state of its own.
 * Castle places everything from the middle of its base line and a scale k, and hands its towers,
 * battlements and windows to helpers that take the same k. WitchHouse has no scale: its offsets
 * are plain canvas units from the middle of its ground line. In both, y grows downwards and the
 * drawing order decides what hides what.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>The castle on the hill and the witch's crooked house.</summary>
public static partial class MenuArt
{

    /// <summary>
    /// The point (x, baseY) is the middle of the castle's foot. Offsets are multiplied by k, but
    /// outline widths are not, so a smaller castle has relatively heavier lines.
    /// </summary>
    private static void Castle(IPainter p, float x, float baseY, float k)
    {
        // Turns an unscaled offset into canvas coordinates; a negative dy goes up. With x = 770
        // and k = 0.78, a dx of -92 lands at 698.24.
        Vector2 At(float dx, float dy) => new(x + (dx * k), baseY + (dy * k));

        // Side towers, the keep between them, a tall middle tower; each roof with a pennant.
        foreach (float dx in new[] { -92f, 92f })
        {
            Tower(p, At(dx, 0), 42 * k, 150 * k, k);
        }

        // The keep reaches 72 to each side while the side towers begin at 92 - 21 = 71, so it
        // overlaps them by one unit and hides the joint.
        p.OutlinedRoundedRect(x - (72 * k), baseY - (100 * k), 144 * k, 100 * k, 4 * k, MenuColors.Stone, 3.5f);
        Battlements(p, x - (72 * k), baseY - (100 * k), 144 * k, k);
        // Its foot is 30 units below the keep's top, and it comes after the battlements so that it
        // covers the middle ones.
        Tower(p, At(0, -70), 48 * k, 110 * k, k);
        // A corner radius of half the width turns the top into a round arch.
        p.OutlinedRoundedRect(x - (20 * k), baseY - (52 * k), 40 * k, 52 * k, 20 * k, MenuColors.CastleDoor, 3f);
        p.Rect(x - (1.5f * k), baseY - (50 * k), 3 * k, 50 * k, MenuColors.DoorSeam);
        foreach (float dx in new[] { -46f, 46f })
        {
            ArchWindow(p, x + (dx * k), baseY - (66 * k), k);
        }
    }

    /// <summary>
    /// The foot is the middle of the base line, so left and top are worked out from it. The roof
    /// and pennant rise a further 88 * k above the given height.
    /// </summary>
    private static void Tower(IPainter p, Vector2 foot, float width, float height, float k)
    {
        float left = foot.X - (width / 2f);
        float top = foot.Y - height;
        p.OutlinedRoundedRect(left, top, width, height, 4 * k, MenuColors.Stone.Darker(0.92f), 3.5f);
        // The shaded side covers 62 to 92 percent of the width. Its inset of 4 at top and bottom
        // is not scaled, so the height has to be more than 8.
        p.Rect(left + (width * 0.62f), top + 4, width * 0.3f, height - 8, MenuColors.Stone.Darker(0.82f));
        ArchWindow(p, foot.X, top + (height * 0.3f), k);
        // The eaves stick out 8 units on each side and come 2 units below the wall's top, which
        // hides that edge.
        p.OutlinedPolygon([new Vector2(left - (8 * k), top + (2 * k)), new Vector2(foot.X, top - (64 * k)), new Vector2(left + width + (8 * k), top + (2 * k))], MenuColors.Roof, 3.5f);
        p.Polygon([new Vector2(foot.X, top - (64 * k)), new Vector2(left + width + (8 * k), top + (2 * k)), new Vector2(foot.X + (width * 0.2f), top + (2 * k))], MenuColors.Roof.Darker(0.85f));
        // The pole starts 2 units below the roof's tip so that the two join.
        p.Line(new Vector2(foot.X, top - (62 * k)), new Vector2(foot.X, top - (88 * k)), 2.5f * k, MenuColors.CastleDoor);
        p.Polygon([new Vector2(foot.X, top - (88 * k)), new Vector2(foot.X + (22 * k), top - (82 * k)), new Vector2(foot.X, top - (75 * k))], Palette.Gold);
    }

    /// <summary>
    /// Needs a k above zero, as the loop's step is 22 * k. For the keep's width of 144 * k the
    /// blocks start at 4, 26, 48, 70, 92 and 114 units; the next, at 136, is past the limit of 132.
    /// Each block reaches 2 units into the wall to join it.
    /// </summary>
    private static void Battlements(IPainter p, float x, float y, float width, float k)
    {
        for (float bx = x + (4 * k); bx < x + width - (12 * k); bx += 22 * k)
        {
            p.OutlinedRoundedRect(bx, y - (12 * k), 13 * k, 14 * k, 2 * k, MenuColors.Stone, 3f);
        }
    }

    private static void ArchWindow(IPainter p, float cx, float cy, float k)
    {
        // The outer colour is the same yellow at zero opacity, so the glow fades out without
        // changing hue.
        p.RadialGradient(cx, cy, 26 * k, new Color(1f, 0.85f, 0.4f, 0.35f), new Color(1f, 0.85f, 0.4f, 0f));
        p.OutlinedRoundedRect(cx - (8 * k), cy - (12 * k), 16 * k, 24 * k, 8 * k, MenuColors.Window, 3f);
        p.Rect(cx - (1 * k), cy - (10 * k), 2 * k, 22 * k, MenuColors.Window.Darker(0.75f));
    }

    /// <summary>
    /// The parts go on from back to front: chimney, walls, roof, then window, door and doorstep.
    /// The roof has to follow the chimney and the walls, because it hides the chimney's lower end
    /// and the top edge of the planks.
    /// </summary>
    private static void WitchHouse(IPainter p, float x, float groundY)
    {
        Color wood = MenuColors.Planks;
        Color roof = MenuColors.HouseRoof;
        p.Shadow(x, groundY + 4, 120, 14);
        p.RadialGradient(x - 10, groundY, 130, new Color(1f, 0.75f, 0.35f, 0.22f), new Color(1f, 0.75f, 0.35f, 0f));

        // A crooked chimney with a curl of smoke.
        p.OutlinedPolygon([new Vector2(x + 38, groundY - 200), new Vector2(x + 62, groundY - 206), new Vector2(x + 70, groundY - 130), new Vector2(x + 44, groundY - 128)], MenuColors.Chimney, 3.5f);
        p.OutlinedRoundedRect(x + 34, groundY - 214, 34, 14, 5, MenuColors.Chimney, 3.5f);
        Color smoke = new(0.88f, 0.85f, 0.96f, 0.4f);
        p.Circle(x + 60, groundY - 232, 11, smoke);
        // Each puff is larger and fainter than the one below, so the smoke thins as it rises.
        p.Circle(x + 74, groundY - 254, 14, smoke with { a = 0.3f });
        p.Circle(x + 66, groundY - 282, 17, smoke with { a = 0.2f });

        // Leaning walls of planks.
        Vector2[] walls = [new(x - 92, groundY), new(x - 80, groundY - 118), new(x + 78, groundY - 108), new(x + 96, groundY)];
        p.OutlinedPolygon(walls, wood, 4f);
        for (int i = 1; i < 5; i++)
        {
            float y = groundY - (i * 23f);
            // The ends move inwards with each row to follow the leaning walls. Row 1 runs from x -
            // 87.6 to x + 90.6 and rises 4 units to the right.
            p.Line(new Vector2(x - 90 + (i * 2.4f), y + 2), new Vector2(x + 94 - (i * 3.4f), y - 2), 2f, wood.Darker(0.8f));
        }

        // The tall bent roof, its tip curling over, with a patch.
        p.OutlinedPolygon([new Vector2(x - 118, groundY - 104), new Vector2(x - 34, groundY - 196), new Vector2(x - 14, groundY - 240), new Vector2(x + 8, groundY - 206), new Vector2(x + 118, groundY - 96)], roof, 4f);
        // Painted after the main roof so that the curl overlaps its peak.
        p.OutlinedPolygon([new Vector2(x - 20, groundY - 226), new Vector2(x - 2, groundY - 232), new Vector2(x - 20, groundY - 264), new Vector2(x - 48, groundY - 284), new Vector2(x - 58, groundY - 276), new Vector2(x - 34, groundY - 258)], roof, 4f);
        p.Polygon([new Vector2(x - 4, groundY - 222), new Vector2(x + 114, groundY - 99), new Vector2(x + 20, groundY - 102)], roof.Darker(0.85f));
        p.OutlinedPolygon([new Vector2(x - 50, groundY - 150), new Vector2(x - 22, groundY - 156), new Vector2(x - 18, groundY - 132), new Vector2(x - 48, groundY - 128)], MenuColors.RoofPatch, 2.5f);
        p.Line(new Vector2(x - 44, groundY - 146), new Vector2(x - 26, groundY - 136), 1.6f, MenuColors.PatchStitch);
        p.Star(x - 58, groundY - 282, 9, Palette.Gold, outline: 2.5f);

        // A round window glowing with firelight, and the arched door.
        p.RadialGradient(x - 38, groundY - 66, 44, new Color(1f, 0.8f, 0.35f, 0.45f), new Color(1f, 0.8f, 0.35f, 0f));
        p.OutlinedCircle(x - 38, groundY - 66, 20, MenuColors.WindowFrame, 3f);
        p.Circle(x - 38, groundY - 66, 16, MenuColors.Window);
        // The bars are 32 long, the pane's diameter, and are shifted by half their width of 3 to
        // centre on it.
        p.Rect(x - 39.5f, groundY - 82, 3, 32, MenuColors.WindowFrame);
        p.Rect(x - 54, groundY - 67.5f, 32, 3, MenuColors.WindowFrame);
        p.OutlinedRoundedRect(x + 16, groundY - 74, 44, 74, 22, MenuColors.DoorFrame, 3f);
        // Inset by 6 at the sides and top only, so that the door and its frame both stand on the
        // ground line.
        p.RoundedRect(x + 22, groundY - 68, 32, 68, 16, MenuColors.Door);
        p.Circle(x + 48, groundY - 36, 3.5f, Palette.Gold);

        // A pumpkin on the doorstep and a broom against the wall.
        p.Line(new Vector2(x - 86, groundY - 4), new Vector2(x - 70, groundY - 96), 4f, MenuColors.BroomStick);
        // The straw covers the stick's lower end, so it has to come after it.
        p.OutlinedPolygon([new Vector2(x - 98, groundY), new Vector2(x - 84, groundY - 34), new Vector2(x - 74, groundY - 32), new Vector2(x - 68, groundY + 2)], MenuColors.Straw, 2.5f);
        p.Line(new Vector2(x - 84, groundY - 24), new Vector2(x - 72, groundY - 22), 3f, MenuColors.StrawBand);
        for (int i = 0; i < 3; i++)
        {
            // The strands stand 7 apart at the bottom but 4 apart at the top, so they draw
            // together towards the band.
            p.Line(new Vector2(x - 90 + (i * 7), groundY - 2), new Vector2(x - 82 + (i * 4), groundY - 20), 1.5f, MenuColors.StrawLine);
        }
        p.OutlinedEllipse(x + 86, groundY - 14, 22, 16, MenuColors.Pumpkin, 3f);
        p.Ellipse(x + 86, groundY - 14, 8, 15, MenuColors.Pumpkin.Darker(0.85f));
        p.Rect(x + 84, groundY - 36, 5, 9, MenuColors.PumpkinStalk);
        p.Highlight(x + 76, groundY - 22, 5, 3);
    }
}
