/*
 * Paints what surrounds the princess: card backs, category icons and their ring, the worn mark and
 * lock veil, the list panel, the dressing room and the garden. Each sprite carries a callback that
 * lays shapes from back to front in the sprite's own pixels, so the order of calls decides what
 * stays visible. MakeIcon also calls the wardrobe's own drawing methods through a scaled painter,
 * so a change to those items shows up in the icons. MakeCard begins each card with DrawCardBack
 * and CardTint, and the card overlays repeat that geometry.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

public static partial class DressUpArt
{
    private static readonly Color[] CardTints =
    [
        Color.Hex("#fff0f7"), Color.Hex("#eef8ff"), Color.Hex("#effff6"), Color.Hex("#fff9e6"), Color.Hex("#f4efff"), Color.Hex("#fff1ec"),
    ];

    /// <summary>
    /// The remainder wraps the sum into the table: category value 2 with item 5 gives 7 % 6 = 1.
    /// With six tints and six items, no two cards of one category share a tint.
    /// </summary>
    private static Color CardTint(ClothingCategory category, int item) => CardTints[((int)category + item) % CardTints.Length];

    private static void DrawCardBack(IPainter p, Color tint)
    {
        // Shadow first, shifted down and right so that it shows past the card's lower right edges.
        p.RoundedRect(8f, 14f, CardSize - 14f, CardSize - 16f, 34f, new Color(0f, 0f, 0f, 0.22f));
        // LockVeil uses this same rectangle and corner radius, so change both together or the veil
        // will no longer match the card.
        p.RoundedRect(4f, 4f, CardSize - 12f, CardSize - 14f, 34f, Palette.CardEdge);
        // Inset by 7 on each side, which leaves the edge colour showing as an even border.
        p.RoundedRect(11f, 11f, CardSize - 26f, CardSize - 28f, 28f, tint);
    }

    /// <summary>The round category buttons' icons, 160 px: a solid disc showing a piece of its category, big.</summary>
    public static Sprite CategoryIcon(ClothingCategory category) => Icons[(int)category];

    /// <summary>
    /// The ring behind a category icon, 160 px: the button's own picture, so the button's colour (bright when its
    /// category shows, half see-through when not) lights the ring while the icon over it stays solid.
    /// </summary>
    public static readonly Sprite CategoryRing = new("category-ring", 160, 160, p =>
    {
        p.RadialGradient(80f, 80f, 80f, Palette.Gold.WithAlpha(0.7f), Palette.Gold.WithAlpha(0f));
        // The darker ring is 2 px wider on both sides than the light one drawn over it, which
        // leaves a thin rim. Its inner radius of 64 clears the icon's disc, whose radius is 58.
        p.Ring(80f, 80f, 64f, 77f, 0f, 360f, Palette.Gold.Darker(0.7f));
        p.Ring(80f, 80f, 66f, 75f, 0f, 360f, Palette.Gold.Lighter(0.3f));
    });

    /// <summary>
    /// CategoryIcon indexes this array by the enum's number, which works only while the category
    /// values run from 0 without gaps.
    /// </summary>
    private static readonly Sprite[] Icons = [.. Enum.GetValues<ClothingCategory>().Select(MakeIcon)];

    /// <summary>
    /// Frames the piece with a box in drawing coordinates, then scales that box into the disc. The
    /// boxes come from Drawn rather than Of, because the drawing methods are called here without
    /// Place and so are not lowered or enlarged. A new category needs an arm in both switches: the
    /// fallback is the bag's box in the first and the shoe in the second.
    /// </summary>
    private static Sprite MakeIcon(ClothingCategory category) => new($"category-{category}".ToLowerInvariant(), 160, 160, p =>
    {
        p.Circle(80f, 85f, 66f, new Color(0f, 0f, 0f, 0.25f));
        p.OutlinedCircle(80f, 80f, 58f, Palette.Pink, 6f);
        p.Circle(80f, 80f, 50f, Palette.Card);
        (float x, float y, float w, float h) = category switch
        {
            ClothingCategory.Hair => (110f, 45f, 300f, 290f),
            ClothingCategory.Shoes => (184f, 786f, 76f, 86f),
            ClothingCategory.Dress => FigureRegions.Drawn(FigureLayer.Dress),
            ClothingCategory.Shirt => FigureRegions.Drawn(FigureLayer.Shirt),
            ClothingCategory.Pants => (190f, 455f, 140f, 375f - FigureRegions.TorsoDrop),
            ClothingCategory.HeadWear => (185f, 8f, 150f, 100f),
            _ => (325f, 520f, 130f, 150f),
        };
        // The longer side is fitted to 92 px, just under the pale disc's diameter of 100. For
        // hair, 300 × 290, the scale is 92 / 300, about 0.307.
        float scale = Math.Min(92f / w, 92f / h);
        // Moves the box's centre to (80, 80): hair's centre x of 260 scales to about 79.7, so the
        // offset is about 0.3.
        var s = p.At(new Vector2(80f - ((x + (w / 2f)) * scale), 80f - ((y + (h / 2f)) * scale)), scale);
        switch (category)
        {
            case ClothingCategory.Hair:
                // The bob ends at y = 320, inside the box that stops at 335; a long style would
                // hang out of the disc.
                DrawBackHair(s, 2);
                DrawHead(s);
                DrawFrontHair(s, 2);
                break;
            case ClothingCategory.Dress:
                DrawDress(s, 0);
                break;
            case ClothingCategory.Shirt:
                DrawShirt(s, 1);
                break;
            case ClothingCategory.Pants:
                DrawPants(s, 0);
                break;
            case ClothingCategory.HeadWear:
                DrawHeadWear(s, 0);
                break;
            case ClothingCategory.Bag:
                DrawBag(s, 0, hand: false);
                break;
            default:
                // One shoe, big, seen from the side: a pair of small blobs reads as nothing.
                DrawShoe(s, 2, left: true);
                break;
        }

        p.Highlight(56f, 46f, 16f, 8f);
    });

    /// <summary>The mark on the card of the worn item, card-sized: a gold frame and a check in its corner.</summary>
    public static readonly Sprite WornMark = new("wardrobe-worn", CardSize, CardSize, p =>
    {
        // Four separate bars form the frame, leaving the middle clear so the item beneath still
        // shows.
        for (int side = 0; side < 4; side++)
        {
            (float x, float y, float w, float h) = side switch
            {
                0 => (6f, 6f, CardSize - 12f, 9f),
                1 => (6f, CardSize - 15f, CardSize - 12f, 9f),
                2 => (6f, 6f, 9f, CardSize - 12f),
                _ => (CardSize - 15f, 6f, 9f, CardSize - 12f),
            };
            p.OutlinedRoundedRect(x, y, w, h, 4.5f, Palette.Gold, 3f);
        }

        // Drawn after the bars so that the badge covers the frame where they meet at the top
        // right.
        p.OutlinedCircle(CardSize - 36f, 36f, 24f, Palette.Teal, 4f);
        UiArt.DrawIcon(p, Icon.Check, CardSize - 36f, 37f, 17f, Color.white);
    });

    /// <summary>The panel behind a category's list, 300×800.</summary>
    public static readonly Sprite ListPanel = new("wardrobe-panel", 300, 800, p =>
    {
        // The shadow reaches x = 294 and y = 796, nearly filling the 300 × 800 sprite; a larger
        // offset would be cut off.
        p.RoundedRect(10f, 16f, 284f, 780f, 44f, new Color(0f, 0f, 0f, 0.25f));
        p.RoundedRect(4f, 4f, 286f, 782f, 44f, Palette.CardEdge);
        p.RoundedRect(14f, 14f, 266f, 762f, 36f, DressUpColors.ListPanel);
        p.RoundedRect(30f, 26f, 234f, 16f, 8f, new Color(1f, 1f, 1f, 0.6f));
    });

    /// <summary>The dressing room, drawn at half size and stretched over the screen.</summary>
    [FullBleed]
    public static readonly Sprite Room = new("dressing-room", 960, 540, DrawRoom);

    private static void DrawRoom(IPainter p)
    {
        p.VerticalGradient(0f, 0f, 960f, 430f, DressUpColors.WallTop, DressUpColors.WallBottom);
        for (int row = 0; row < 6; row++)
        {
            for (int col = 0; col < 14; col++)
            {
                // Odd rows shift by 36, half the column spacing of 72, so the stars interlock
                // instead of forming straight columns.
                float x = (col * 72f) + (row % 2 * 36f) + 10f;
                float y = 30f + (row * 66f);
                p.Polygon(Paint.StarPoints(x, y, 7f, 2.5f, 4), Palette.Gold with { a = 0.28f });
            }
        }

        p.VerticalGradient(0f, 430f, 960f, 110f, DressUpColors.StageTop, DressUpColors.StageBottom);
        // Straddles y = 430 to cover the seam between wall and stage, so it has to follow both
        // gradients.
        p.Rect(0f, 426f, 960f, 8f, DressUpColors.StageEdge);

        // The mirror behind the princess, where she sees her new clothes.
        float mx = 560f;
        // The glow, frame, glass, glints and rug are all placed from mx, so changing it moves them
        // together.
        p.RadialGradient(mx, 210f, 230f, Palette.Gold with { a = 0.25f }, Palette.Gold with { a = 0f });
        p.RoundedRect(mx - 150f, 40f, 300f, 380f, 150f, Palette.Gold.Darker(0.7f));
        p.RoundedRect(mx - 140f, 50f, 280f, 360f, 140f, Palette.Gold);
        p.RoundedRect(mx - 122f, 68f, 244f, 330f, 122f, DressUpColors.MirrorGlass);
        p.Line(new(mx - 70f, 120f), new(mx - 20f, 70f), 14f, new Color(1f, 1f, 1f, 0.35f));
        p.Line(new(mx - 80f, 170f), new(mx + 10f, 80f), 8f, new Color(1f, 1f, 1f, 0.25f));

        // The darker ellipse is larger and 4 px lower than the rug, so it shows as the rug's
        // thickness.
        p.Ellipse(mx, 488f, 240f, 44f, DressUpColors.RugEdge.Darker(0.8f));
        p.Ellipse(mx, 484f, 230f, 38f, DressUpColors.Rug);
        p.Ellipse(mx, 484f, 190f, 28f, DressUpColors.RugMiddle);

        Curtain(p, 0f, 1f);
        Curtain(p, 960f, -1f);
    }

    /// <summary>
    /// Offsets are multiplied by dir, so one shape serves both sides: 150 px inward is x = 150 from
    /// the left edge and 810 from the right. The cloth narrows at y = 250, where the gold tie sits.
    /// </summary>
    private static void Curtain(IPainter p, float edge, float dir)
    {
        Color cloth = DressUpColors.Curtain;
        p.Polygon([new(edge, 0f), new(edge + (dir * 150f), 0f), new(edge + (dir * 70f), 250f), new(edge + (dir * 120f), 430f), new(edge, 430f)], cloth.Darker(0.75f));
        p.Polygon([new(edge, 0f), new(edge + (dir * 130f), 0f), new(edge + (dir * 55f), 250f), new(edge + (dir * 100f), 420f), new(edge, 420f)], cloth);
        p.Line(new(edge + (dir * 30f), 10f), new(edge + (dir * 25f), 400f), 6f, cloth.Lighter(0.3f));
        p.OutlinedCircle(edge + (dir * 62f), 250f, 12f, Palette.Gold, 3f);
    }

    /// <summary>The veil over a locked card; its padlock badge sits on top.</summary>
    public static readonly Sprite LockVeil = new("card-lock-veil", CardSize, CardSize, p =>
        p.RoundedRect(4f, 4f, CardSize - 12f, CardSize - 14f, 34f, new Color(0.16f, 0.06f, 0.28f, 0.55f)));

    /// <summary>A garden at dusk for the prince scene, drawn at half size and stretched.</summary>
    [FullBleed]
    public static readonly Sprite Garden = new("prince-garden", 960, 540, p =>
    {
        p.VerticalGradient(0f, 0f, 960f, 380f, DressUpColors.DuskTop, DressUpColors.DuskBottom);
        p.RadialGradient(700f, 120f, 90f, Palette.Cream with { a = 0.6f }, Palette.Cream with { a = 0f });
        p.Circle(700f, 120f, 40f, Palette.Cream);
        for (int i = 0; i < 30; i++)
        {
            // The remainders scatter the stars without randomness, so the sky is the same on each
            // drawing: i = 10 gives x = 970 % 960 = 10 and y = 20 + 130 = 150.
            p.Circle((i * 97f) % 960f, 20f + ((i * 53f) % 200f), 2.5f, Color.white with { a = 0.7f });
        }

        // The sky stops at y = 380 and the ground strip starts at 470; the hills have to cover the
        // band between.
        p.Ellipse(200f, 470f, 420f, 160f, DressUpColors.NearHill);
        p.Ellipse(780f, 490f, 420f, 170f, DressUpColors.FarHill);
        p.Rect(0f, 470f, 960f, 70f, DressUpColors.FarHill);
        Color[] blooms = DressUpColors.Blooms;
        for (int i = 0; i < 26; i++)
        {
            float x = 20f + (i * 37f);
            // Heights stay between 440 and 519, in front of the hills, while x advances evenly
            // from 20 to 945.
            float y = 440f + ((i * 29f) % 80f);
            Flower(p, x, y, 16f, blooms[i % blooms.Length]);
        }
    });
}
