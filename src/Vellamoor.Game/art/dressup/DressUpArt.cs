using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

/// <summary>
/// Every picture of the princess and her wardrobe, drawn in figure space (see <see cref="FigureRegions"/>): the body
/// and head, six items of each piece, the wardrobe cards that show them, and the dress-up scene's room and controls.
/// </summary>
public static partial class DressUpArt
{
    public const int ItemCount = 6;

    public static readonly Color Skin = Color.Hex("#ffd6bd");

    public static readonly Sprite Body = Piece("princess-body", FigureLayer.Body, DrawBody);
    public static readonly Sprite Head = Piece("princess-head", FigureLayer.Head, DrawHead);

    public static readonly IReadOnlyList<Sprite> BackHair = Items("hair-back", FigureLayer.BackHair, DrawBackHair);
    public static readonly IReadOnlyList<Sprite> FrontHair = Items("hair-front", FigureLayer.FrontHair, DrawFrontHair);
    public static readonly IReadOnlyList<Sprite> Dress = Items("dress", FigureLayer.Dress, DrawDress);
    public static readonly IReadOnlyList<Sprite> Shirt = Items("shirt", FigureLayer.Shirt, DrawShirt);
    public static readonly IReadOnlyList<Sprite> Pants = Items("pants", FigureLayer.Pants, DrawPants);
    public static readonly IReadOnlyList<Sprite> HeadWear = Items("headwear", FigureLayer.HeadWear, DrawHeadWear);
    public static readonly IReadOnlyList<Sprite> Bag = Items("bag", FigureLayer.Bag, DrawBag);
    public static readonly IReadOnlyList<Sprite> LeftShoe = Items("shoe-left", FigureLayer.ShoeLeft, (p, i) => DrawShoe(p, i, left: true));
    public static readonly IReadOnlyList<Sprite> RightShoe = Items("shoe-right", FigureLayer.ShoeRight, (p, i) => DrawShoe(p, i, left: false));

    /// <summary>A wardrobe card's size; the card shows its item, the shoes' card shows its pair as two child pictures.</summary>
    public const int CardSize = 210;

    private static readonly Sprite[][] Cards =
    [
        .. Enum.GetValues<ClothingCategory>().Select(c => Enumerable.Range(0, ItemCount).Select(i => MakeCard(c, i)).ToArray()),
    ];

    public static Sprite Card(ClothingCategory category, int item) => Cards[(int)category][item];

    /// <summary>A picture of one layer: its region of figure space, drawn at full size.</summary>
    private static Sprite Piece(string name, FigureLayer layer, Action<IPainter> draw)
    {
        (float x, float y, float w, float h) = FigureRegions.Of(layer);
        return new Sprite(name, (int)w, (int)h, p =>
        {
            draw(FigureRegions.Place(p.At(new Vector2(-x, -y)), layer));
        });
    }

    private static Sprite[] Items(string prefix, FigureLayer layer, Action<IPainter, int> draw) =>
        [.. Enumerable.Range(0, ItemCount).Select(i => Piece($"{prefix}-{i}", layer, p => draw(p, i)))];

    private static Sprite MakeCard(ClothingCategory category, int item) => new($"card-{category}-{item}".ToLowerInvariant(), CardSize, CardSize, p =>
    {
        DrawCardBack(p, CardTint(category, item));
        Action<IPainter>? draw = CardPicture(category, item);
        if (draw is null || RecordingPainter.Measure(draw) is not (float x, float y, float w, float h))
        {
            return;
        }

        // Fitted to the ink the item really has, so long hair and wide hats stay inside the card and fill it.
        float inner = CardSize - 44f;
        float scale = Math.Min(inner / w, inner / h);
        draw(p.At(new Vector2((CardSize / 2f) - ((x + (w / 2f)) * scale), (CardSize / 2f) - ((y + (h / 2f)) * scale)), scale));
    });

    private static Action<IPainter>? CardPicture(ClothingCategory category, int item) => category switch
    {
        ClothingCategory.Hair => s =>
        {
            DrawBackHair(s, item);
            DrawHead(s);
            DrawFrontHair(s, item);
        },
        ClothingCategory.Dress => s => DrawDress(s, item),
        ClothingCategory.Shirt => s => DrawShirt(s, item),
        ClothingCategory.Pants => s => DrawPants(s, item),
        ClothingCategory.HeadWear => s => DrawHeadWear(s, item),
        ClothingCategory.Bag => s => DrawBag(s, item, hand: false),
        _ => null,
    };
}
