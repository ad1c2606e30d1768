/*
 * Paints the 960 by 540 room from back to front, with DrawRoom calling one helper for each part.
 * The changed flag travels to the helpers, which look up their colours through RoomLook.Of, so
 * both rooms share nearly all of their geometry. They differ in small extras: a flower pot or a
 * candle on the sill, and decorations or cobwebs at the end. The order matters, since the floor
 * covers the lowest stones and the rug lies over the floor.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's room behind everything: stone walls, a moonlit window, shelves of jars and a plank floor. The changed
// room is the same place made bright and magical, so the swap reads as the room cheering up.
public static partial class CauldronArt
{
    /// <summary>
    /// The line where wall meets floor: the wall gradient uses it as its height and the floor as
    /// its start, so moving it keeps the two joined.
    /// </summary>
    private const float FloorTop = 392f;

    private static void DrawRoom(IPainter p, bool changed)
    {
        Color top = RoomLook.Of(changed).WallTop;
        Color bottom = RoomLook.Of(changed).WallBottom;
        p.VerticalGradient(0, 0, 960, FloorTop, top, bottom);
        DrawWallStones(p, changed);
        // A warm pool of light centred low on the wall; it is painted after the stones so that it
        // tints them as well.
        p.RadialGradient(480, 380, 330, (changed ? Palette.Gold : Palette.Fire).WithAlpha(changed ? 0.35f : 0.22f), Palette.Fire.WithAlpha(0f));
        DrawRoomWindow(p, 70, 56, changed);
        // One shelf, low enough to clear the progress bar's star and the pause button, left of the hanging cage.
        DrawWallShelf(p, 560, 170, changed, 0);
        DrawCageHook(p, 870, changed);
        DrawRoomFloor(p, changed);
        if (changed)
        {
            DrawChangedDecor(p);
        }
        else
        {
            DrawCobweb(p, 0, 0, 1f);
            DrawCobweb(p, 960, 0, -1f);
        }
    }

    private static void DrawWallStones(IPainter p, bool changed)
    {
        var stone = changed ? new Color(1f, 1f, 1f, 0.10f) : new Color(1f, 1f, 1f, 0.05f);
        for (int row = 0; row < 9; row++)
        {
            float y = 8 + (row * 44);
            // Odd rows shift by 48, half of the 96 step, to give a brick bond. Columns start at -1
            // so that a shifted row still fills the left edge, where its first stone runs from -44
            // to 42.
            float shift = row % 2 == 0 ? 0 : 48;
            for (int col = -1; col < 11; col++)
            {
                float x = shift + (col * 96);
                // The last row runs from y 360 to 396, a little below the wall, and the floor
                // painted later hides the overlap.
                p.RoundedRect(x + 4, y, 86, 36, 12, stone);
            }
        }
    }

    private static void DrawRoomWindow(IPainter p, float x, float y, bool changed)
    {
        const float w = 190;
        const float h = 230;
        Color frame = RoomLook.Of(changed).WindowFrame;
        // The frame is a larger rounded shape, 14 pixels wider on every side, and the sky painted
        // over it leaves only a border.
        p.OutlinedRoundedRect(x - 14, y - 14, w + 28, h + 28, 100, frame, 6f);
        Color skyTop = RoomLook.Of(changed).SkyTop;
        Color skyBottom = RoomLook.Of(changed).SkyBottom;
        p.RoundedRect(x, y, w, h, 90, skyBottom);
        // The sky is built in pieces because the window has a round top: the gradient covers y +
        // 80 to y + 210, the half disc fills the arch above, and the flat strip at y + 90 covers
        // the join between them.
        p.VerticalGradient(x, y + 80, w, h - 100, skyTop, skyBottom);
        // An inner radius of 0 makes the ring a solid half disc, and 180 to 360 degrees is its
        // upper half; the radius 95 is half the window's width.
        p.Ring(x + (w / 2), y + 95, 0, 95, 180f, 360f, skyTop);
        p.Rect(x + 5, y + 90, w - 10, 10, skyTop);

        // The moon, with a soft halo, and a few stars.
        float mx = x + 120;
        float my = y + 80;
        p.RadialGradient(mx, my, 70, Palette.Cream.WithAlpha(0.5f), Palette.Cream.WithAlpha(0f));
        p.OutlinedCircle(mx, my, 36, changed ? Palette.Gold : Palette.Cream, 4f);
        p.Circle(mx - 10, my + 8, 7, (changed ? Palette.Gold : Palette.Cream).Darker(0.85f));
        p.Circle(mx + 12, my - 10, 5, (changed ? Palette.Gold : Palette.Cream).Darker(0.85f));
        p.Twinkle(x + 44, y + 60, 9, Color.white);
        p.Twinkle(x + 60, y + 150, 6, Color.white);
        p.Twinkle(x + 150, y + 170, 7, Color.white);
        p.Twinkle(x + 90, y + 36, 5, Color.white);

        // Bars of the frame, then the sill.
        p.Rect(x + (w / 2) - 5, y, 10, h, frame);
        // The bars come after the sky and moon, so the window's upright passes in front of the
        // moon's left side.
        p.Rect(x, y + 120, w, 10, frame);
        p.OutlinedRoundedRect(x - 26, y + h + 6, w + 52, 20, 8, frame, 5f);
        if (changed)
        {
            // The pot, like the candle in the other branch, is placed at y + h + 6, the top of the
            // sill, so all three must move together.
            DrawFlowerPot(p, x + 40, y + h + 6);
        }
        else
        {
            DrawCandle(p, x + 150, y + h + 6);
        }
    }

    /// <summary>
    /// Fills the shelf with four objects, moving cursor right by each one's width plus a gap. The
    /// sum i + row picks both the colour and the kind, so another row starts with another object;
    /// row must not be negative and jars must hold at least one colour. With x 560 and row 0 the
    /// order is bottle, books, jar, bottle, and the last bottle ends at 784, before the board's end
    /// at 800.
    /// </summary>
    private static void DrawWallShelf(IPainter p, float x, float y, bool changed, int row)
    {
        Color wood = RoomLook.Of(changed).ShelfWood;
        Color[] jars = RoomLook.Of(changed).Jars;
        float cursor = x + 12;
        for (int i = 0; i < 4; i++)
        {
            Color c = jars[(i + row) % jars.Length];
            if ((i + row) % 3 == 0)
            {
                // A round potion bottle with a cork.
                p.OutlinedCircle(cursor + 22, y - 24, 22, c, 4f);
                p.OutlinedRoundedRect(cursor + 15, y - 60, 14, 16, 3, c.Lighter(0.3f), 3f);
                p.OutlinedRoundedRect(cursor + 14, y - 68, 16, 9, 3, RoomLook.Cork, 3f);
                p.Highlight(cursor + 14, y - 32, 5, 8);
                cursor += 56;
            }
            else if ((i + row) % 3 == 1)
            {
                // A stack of books.
                p.OutlinedRoundedRect(cursor, y - 18, 50, 16, 3, c, 3f);
                p.OutlinedRoundedRect(cursor + 4, y - 36, 44, 15, 3, jars[(i + 2) % jars.Length], 3f);
                p.OutlinedRoundedRect(cursor + 8, y - 52, 36, 13, 3, c.Lighter(0.3f), 3f);
                cursor += 62;
            }
            else
            {
                // A tall jar.
                p.OutlinedRoundedRect(cursor, y - 52, 36, 50, 10, c.WithAlpha(0.9f), 4f);
                p.OutlinedRoundedRect(cursor - 2, y - 60, 40, 10, 4, wood.Darker(0.8f), 3f);
                p.Highlight(cursor + 9, y - 36, 4, 10);
                cursor += 50;
            }
        }

        // The board is painted after the objects, whose bottoms stop at y - 2, so its outline
        // closes the line they stand on.
        p.OutlinedRoundedRect(x, y, 240, 14, 5, wood, 5f);
        p.OutlinedPolygon([V(x + 24, y + 14), V(x + 44, y + 14), V(x + 30, y + 40)], wood.Darker(0.85f), 4f);
        p.OutlinedPolygon([V(x + 196, y + 14), V(x + 216, y + 14), V(x + 210, y + 40)], wood.Darker(0.85f), 4f);
    }

    /// <summary>A wall bracket with a short chain, so the cage hangs rather than floats.</summary>
    private static void DrawCageHook(IPainter p, float x, bool changed)
    {
        Color iron = RoomLook.Of(changed).Iron;
        p.OutlinedRoundedRect(x - 34, 104, 14, 30, 5, iron, 3f);
        p.OutlinedStroke(V(x - 28, 118), V(x, 118), 6, iron, 3f);
        // Links fall at y 124, 133, 142 and 151. Each is 11 pixels high and the step is 9, so
        // neighbours overlap by 2 and read as a chain.
        for (float y = 124; y < 152; y += 9)
        {
            p.Ring(x, y, 2.5f, 5.5f, 0f, 360f, iron.Lighter(0.2f));
        }
    }

    private static void DrawRoomFloor(IPainter p, bool changed)
    {
        Color floor = RoomLook.Of(changed).Floor;
        Color seam = RoomLook.Of(changed).FloorSeam;
        p.VerticalGradient(0, FloorTop, 960, 540 - FloorTop, floor.Darker(0.85f), floor);
        // The dark strip starts 6 pixels above the floor line and covers the edge between wall and
        // boards.
        p.Rect(0, FloorTop - 6, 960, 14, seam.Darker(0.8f));
        for (int i = 0; i < 5; i++)
        {
            // The gap between seams grows toward the viewer to suggest depth: the first four fall
            // at y 412, 440, 480 and 532.
            float y = FloorTop + 20 + (i * (22 + (i * 6)));
            p.Rect(0, y, 960, 3, seam);
            for (int j = 0; j < 6; j++)
            {
                // Shifting by 77 per row staggers the board joints, and the remainder wraps them
                // back into the picture: row 1, joint 5 gives 1027 % 960 = 67.
                float x = ((j * 190) + (i * 77)) % 960;
                p.Rect(x, y - 18 - (i * 4), 3, 18 + (i * 4), seam);
            }
        }

        // A round rug under the cauldron.
        Color rug = RoomLook.Of(changed).Rug;
        // Each ellipse covers the middle of the one before, so the order makes the pattern: a dark
        // edge, then the rug, then a band 14 pixels wide at the sides and 5 at the top and bottom.
        p.Ellipse(480, 470, 260, 46, rug.Darker());
        p.Ellipse(480, 468, 250, 40, rug);
        p.Ellipse(480, 468, 210, 31, RoomLook.Of(changed).RugBand);
        p.Ellipse(480, 468, 196, 26, rug);
    }
}
