using Vellamoor.Game.Art;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Art;

/// <summary>
/// The princess is a small child in any clothes: about three heads tall, and her shoes show below every skirt and pair
/// of trousers, measured from the ink each picture really draws where the figure shows it.
/// </summary>
public sealed class FigureProportionTests
{
    /// <summary>A layer's ink in figure pixels: its picture's drawn box moved to where the figure places the picture.</summary>
    private static (float Top, float Bottom) Ink(Sprite picture, FigureLayer layer)
    {
        (float x, float y, float w, float h)? box = RecordingPainter.Measure(picture.Paint!);
        Assert.True(box.HasValue, $"{picture.Name} draws nothing");
        float top = FigureRegions.Of(layer).Y;
        return (top + box.Value.y, top + box.Value.y + box.Value.h);
    }

    [Fact]
    public void She_stands_about_three_heads_tall()
    {
        (float headTop, float headBottom) = Ink(DressUpArt.Head, FigureLayer.Head);
        float feet = Enumerable.Range(0, DressUpArt.ItemCount).Max(i => Ink(DressUpArt.LeftShoe[i], FigureLayer.ShoeLeft).Bottom);
        float heads = (feet - headTop) / (headBottom - headTop);
        Assert.InRange(heads, 2.6f, 3.2f);
    }

    public static TheoryData<string, int> LowerClothes()
    {
        var data = new TheoryData<string, int>();
        for (int i = 0; i < DressUpArt.ItemCount; i++)
        {
            data.Add("pants", i);
            data.Add("dress", i);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LowerClothes))]
    public void Shoes_show_below_every_skirt_and_trouser_leg(string piece, int item)
    {
        (Sprite picture, FigureLayer layer) = piece == "pants"
            ? (DressUpArt.Pants[item], FigureLayer.Pants)
            : (DressUpArt.Dress[item], FigureLayer.Dress);
        (float shoeTop, float shoeBottom) = Ink(DressUpArt.LeftShoe[0], FigureLayer.ShoeLeft);

        // The slipper's own height: the garment may overlap its top but must leave most of it showing.
        float hem = Ink(picture, layer).Bottom;
        Assert.True(hem < shoeTop + ((shoeBottom - shoeTop) * 0.3f), $"{picture.Name} ends at {hem:F0}, the shoes begin at {shoeTop:F0}");
    }
}
