/*
 * Draws what a figure wears or carries besides its clothes: head wear, bags and shoes, picked by
 * item number. The drawers paint in the figure's coordinates, where the midline is x = 260 and y
 * grows downwards, so their numbers have to agree with the body's. Head wear follows the head
 * circle, a bag hangs from RightHand and calls Hand to close the fingers over its handle, and
 * shoes sit on the feet. Later shapes cover earlier ones, so the order of painter calls is part of
 * each picture.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

public static partial class DressUpArt
{
    /// <summary>
    /// The head is a circle of radius 100 round (260, 185) in DrawHead. The bands here share that
    /// centre and start at radius 102 or more, so they lie just outside it; a moved or resized head
    /// needs these numbers changed too. An item outside 0 to 4 gets the default picture instead of
    /// failing.
    /// </summary>
    private static void DrawHeadWear(IPainter p, int item)
    {
        switch (item)
        {
            case 0:
                p.OutlinedPolygon([new(198f, 100f), new(200f, 32f), new(230f, 64f), new(260f, 20f), new(290f, 64f), new(320f, 32f), new(322f, 100f)], Palette.Gold);
                p.OutlinedCircle(200f, 30f, 9f, Palette.Gold);
                p.OutlinedCircle(260f, 18f, 10f, Palette.Gold);
                p.OutlinedCircle(320f, 30f, 9f, Palette.Gold);
                p.Circle(260f, 82f, 11f, DressUpColors.Ruby);
                p.Circle(225f, 86f, 7f, DressUpColors.Sapphire);
                p.Circle(295f, 86f, 7f, DressUpColors.Emerald);
                p.Highlight(215f, 60f, 6f, 14f);
                break;
            case 1:
                Color silver = DressUpColors.Silver;
                // Angles are in degrees with 270 straight up, so 215 to 325 is an arch over the
                // head. The darker ring reaches 4 further on both edges, which leaves a rim round
                // the lighter one.
                p.Ring(260f, 185f, 104f, 122f, 215f, 325f, silver.Darker(0.7f));
                p.Ring(260f, 185f, 108f, 118f, 215f, 325f, silver);
                p.OutlinedPolygon([new(232f, 82f), new(260f, 30f), new(288f, 82f)], silver);
                p.OutlinedPolygon([new(196f, 100f), new(208f, 62f), new(224f, 90f)], silver);
                p.OutlinedPolygon([new(296f, 90f), new(312f, 62f), new(324f, 100f)], silver);
                p.OutlinedCircle(260f, 66f, 12f, DressUpColors.PinkGem);
                p.Highlight(256f, 62f, 4f, 3f);
                break;
            case 2:
                p.Ring(260f, 185f, 104f, 114f, 200f, 340f, DressUpColors.Leaf);
                Color[] petals = DressUpColors.CrownPetals;
                for (int i = 0; i < petals.Length; i++)
                {
                    // Flowers sit on the leaf band, 21.5 degrees apart. For i = 2 the angle is 248
                    // degrees, which puts the flower near (218, 81). The step has room for seven:
                    // i = 6 lands at 334, within the band's end at 340, while i = 7 would land at
                    // 355.5, past it.
                    float a = (205f + (i * 21.5f)) * MathF.PI / 180f;
                    Flower(p, 260f + (MathF.Cos(a) * 112f), 185f + (MathF.Sin(a) * 112f), 20f, petals[i]);
                }

                break;
            case 3:
                Color bow = DressUpColors.Bow;
                p.OutlinedPolygon([new(300f, 72f), new(246f, 34f), new(238f, 104f)], bow);
                p.OutlinedPolygon([new(300f, 72f), new(356f, 34f), new(364f, 104f)], bow);
                p.OutlinedCircle(300f, 72f, 17f, bow);
                p.Highlight(258f, 56f, 8f, 5f);
                break;
            case 4:
                Color hat = DressUpColors.HatViolet;
                // The streamer starts at the hat's tip, (282, 6), and goes first so the hat covers
                // its beginning.
                p.Bezier(new(282f, 6f), new(340f, 20f), new(330f, 90f), new(384f, 140f), 14f, DressUpColors.Streamer);
                p.OutlinedPolygon([new(206f, 94f), new(304f, 80f), new(282f, 6f)], hat);
                p.OutlinedPolygon([new(204f, 96f), new(306f, 82f), new(308f, 96f), new(206f, 108f)], Palette.Gold);
                p.Polygon(Paint.StarPoints(260f, 60f, 12f, 5f), Palette.Gold);
                p.Polygon(Paint.StarPoints(283f, 32f, 8f, 3.5f), Palette.Gold);
                break;
            default:
                p.Ring(260f, 185f, 102f, 120f, 200f, 340f, Palette.Teal.Darker(0.7f));
                p.Ring(260f, 185f, 106f, 116f, 200f, 340f, Palette.Teal);
                p.Star(300f, 64f, 34f, Palette.Gold);
                p.Highlight(292f, 54f, 6f, 4f);
                break;
        }
    }

    /// <summary>
    /// Five petals stand 72 degrees apart, half of size from the centre. Their radius of 0.42 of
    /// size makes neighbours overlap, and the gold middle goes last to hide where they meet.
    /// </summary>
    private static void Flower(IPainter p, float x, float y, float size, Color petal)
    {
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 0.4f;
            p.OutlinedCircle(x + (MathF.Cos(a) * size * 0.5f), y + (MathF.Sin(a) * size * 0.5f), size * 0.42f, petal, 2.5f);
        }

        p.Circle(x, y, size * 0.32f, Palette.Gold);
    }

    private static readonly Color[] BagColors =
    [
        Palette.Pink, Color.Hex("#d79a55"), Palette.Gold, Palette.Teal, Color.Hex("#ffb08a"), Color.Hex("#8e6bff"),
    ];

    private static void DrawBag(IPainter p, int item) => DrawBag(p, item, hand: true);

    /// <summary>
    /// The bag hangs in the torso's coordinates, because RightHand is given in them. With hand
    /// false the bag is drawn alone. An item outside 0 to 5 throws at the colour lookup, before
    /// anything is painted.
    /// </summary>
    private static void DrawBag(IPainter p, int item, bool hand)
    {
        Color c = BagColors[item];
        const float cx = 385f, cy = 620f;
        // The handle is the upper half of a ring. RightHand, (362, 545), is about 46 from its
        // centre, between the radii 40 and 50, so the hand lies right on it. The handle goes
        // before the body, which then covers its lower ends.
        p.Ring(cx, 585f, 40f, 50f, 180f, 360f, c.Darker(0.7f));
        switch (item)
        {
            case 0:
                p.Heart(cx, cy - 12f, 112f, c.Darker());
                p.Heart(cx, cy - 10f, 100f, c);
                break;
            case 1:
                p.OutlinedRoundedRect(cx - 52f, cy - 30f, 104f, 70f, 24f, c);
                for (float y = cy - 14f; y < cy + 36f; y += 16f)
                {
                    p.Line(new(cx - 48f, y), new(cx + 48f, y), 3f, c.Darker(0.75f));
                }

                Flower(p, cx - 28f, cy - 32f, 24f, Palette.Pink);
                Flower(p, cx + 4f, cy - 38f, 24f, Color.white);
                Flower(p, cx + 32f, cy - 30f, 24f, DressUpColors.Lilac);
                break;
            case 2:
                p.Star(cx, cy, 58f, c, 0.5f);
                break;
            case 3:
                p.OutlinedRoundedRect(cx - 50f, cy - 34f, 100f, 74f, 16f, c);
                p.OutlinedPolygon([new(cx, cy - 20f), new(cx - 26f, cy - 36f), new(cx - 26f, cy - 4f)], Palette.Pink, 3f);
                p.OutlinedPolygon([new(cx, cy - 20f), new(cx + 26f, cy - 36f), new(cx + 26f, cy - 4f)], Palette.Pink, 3f);
                break;
            case 4:
                p.OutlinedEllipse(cx, cy, 56f, 40f, c);
                for (int k = -2; k <= 2; k++)
                {
                    // Five ribs fan out from one point near the bottom edge, their upper ends 22
                    // apart.
                    p.Line(new(cx, cy + 36f), new(cx + (k * 22f), cy - 30f), 3f, c.Darker(0.75f));
                }

                break;
            default:
                p.OutlinedCircle(cx, cy, 46f, c);
                p.Circle(cx + 6f, cy, 28f, Palette.Gold);
                // A disc in the bag's own colour bites into the gold one and leaves a crescent.
                // Its far edge is about 19 + 24 = 43 from the bag's centre, inside the radius of
                // 46, so it does not spill over the outline.
                p.Circle(cx + 18f, cy - 6f, 24f, c);
                break;
        }

        p.Highlight(cx - 22f, cy - 16f, 10f, 6f);
        // The hand is painted again over the handle, so the fingers seem to hold it.
        if (hand)
        {
            Hand(p, RightHand);
        }
    }

    private static readonly Color[] ShoeColors =
    [
        Color.Hex("#ff8cc6"), Color.Hex("#bfeaff"), Color.Hex("#e8434f"), Palette.Gold, Color.Hex("#9b6bff"), Color.Hex("#4cd47a"),
    ];

    /// <summary>
    /// Shoes use the figure's own coordinates, not the lowered torso's, since DrawBody sets the
    /// feet on the floor at y = 845. The value of dir pushes toe and highlight outwards, mirroring
    /// one drawing for both feet.
    /// </summary>
    private static void DrawShoe(IPainter p, int item, bool left)
    {
        float cx = left ? 226f : 294f;
        float dir = left ? -1f : 1f;
        Color c = ShoeColors[item];
        switch (item)
        {
            case 2:
                p.OutlinedRoundedRect(cx - 21f, 792f, 42f, 60f, 12f, c);
                p.OutlinedEllipse(cx + (dir * 6f), 852f, 32f, 16f, c);
                p.Rect(cx - 21f, 792f, 42f, 10f, Color.white);
                break;
            case 3:
                p.OutlinedEllipse(cx + (dir * 4f), 857f, 31f, 8f, c);
                p.Line(new(cx - 20f, 838f), new(cx + 20f, 848f), 7f, c);
                p.Line(new(cx - 20f, 848f), new(cx + 20f, 838f), 7f, c);
                p.Circle(cx, 843f, 6f, DressUpColors.Ruby);
                break;
            case 5:
                p.OutlinedEllipse(cx + (dir * 5f), 848f, 32f, 17f, c);
                // The sole repeats the ellipse's shift of dir * 5, which keeps it centred under
                // the shoe.
                p.Rect(cx - 30f + (dir * 5f), 856f, 60f, 9f, Color.white);
                p.Line(new(cx - 10f, 838f), new(cx + 8f, 838f), 4f, Color.white);
                p.Line(new(cx - 8f, 846f), new(cx + 10f, 846f), 4f, Color.white);
                break;
            default:
                // Items 0, 1 and 4 arrive here, as the colour lookup has already rejected numbers
                // outside 0 to 5. Item 1 is slightly see-through, so what lies beneath shows
                // faintly.
                p.OutlinedEllipse(cx + (dir * 4f), 850f, 31f, 16f, c with { a = item == 1 ? 0.85f : 1f });
                Color trim = item == 4 ? Color.white : c.Darker(0.8f);
                p.Circle(cx, 838f, item == 4 ? 11f : 8f, trim);
                if (item == 0)
                {
                    p.Polygon([new(cx, 838f), new(cx - 12f, 830f), new(cx - 12f, 846f)], DressUpColors.Bow);
                    p.Polygon([new(cx, 838f), new(cx + 12f, 830f), new(cx + 12f, 846f)], DressUpColors.Bow);
                }

                break;
        }

        p.Highlight(cx + (dir * 12f), 842f, 7f, 4f);
    }
}
