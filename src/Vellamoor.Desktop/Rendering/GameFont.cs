using Raylib_cs;

namespace Vellamoor.Desktop.Rendering;

/// <summary>The font every text is drawn with: the system's rounded bold font, or raylib's built-in one.</summary>
internal sealed class GameFont : IDisposable
{
    public const int LoadSize = 96;

    private readonly bool _owned;

    private GameFont(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
    }

    public Font Font { get; }

    /// <summary>Printable ASCII, Latin-1 letters, and the few symbols the game's texts use.</summary>
    public static int[] Codepoints()
    {
        var points = new List<int>();
        for (int c = 32; c < 127; c++)
        {
            points.Add(c);
        }

        for (int c = 160; c < 256; c++)
        {
            points.Add(c);
        }

        foreach (char c in "–—‘’“”…•€★☆♥✓×")
        {
            points.Add(c);
        }

        return [.. points];
    }

    public static GameFont Load(string? file, TextWriter error)
    {
        if (file is not null)
        {
            int[] codepoints = Codepoints();
            Font font = Raylib.LoadFontEx(file, LoadSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font))
            {
                // Bilinear without mipmaps: building mipmaps for the atlas costs ~100 ms on software GL, at start-up.
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new GameFont(font, owned: true);
            }

            error.WriteLine($"The font {file} could not be loaded; using the built-in font.");
        }
        else
        {
            error.WriteLine("No rounded system font found (install fonts-quicksand); using the built-in font.");
        }

        return new GameFont(Raylib.GetFontDefault(), owned: false);
    }

    public void Dispose()
    {
        if (_owned)
        {
            Raylib.UnloadFont(Font);
        }
    }
}
