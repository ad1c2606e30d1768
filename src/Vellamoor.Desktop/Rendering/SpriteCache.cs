using System.Diagnostics.CodeAnalysis;
using Raylib_cs;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// Rasterises each sprite once into a texture (premultiplied alpha) at twice its size where memory allows,
/// so art stays crisp when the canvas is scaled.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>A sprite's texture and the scale it was drawn at (texture pixels per sprite pixel).</summary>
    public readonly record struct Entry(RenderTexture2D Target, float Scale)
    {
        public uint TextureId => Target.Texture.Id;
    }

    private const long MaxBytesAtDoubleSize = 24L * 1024 * 1024;
    private const int MaxSide = 4096;

    private readonly Dictionary<Sprite, Entry> _entries = [];
    [SuppressMessage("Usage", "CA2213:Disposable fields should be disposed", Justification = "The error writer is the host's standard error, lent to the cache.")]
    private readonly TextWriter _error;

    public SpriteCache(TextWriter error) => _error = error;

    public int Count => _entries.Count;

    public static float ScaleFor(int width, int height)
    {
        bool fits = width * 2 <= MaxSide && height * 2 <= MaxSide && (long)width * height * 16 <= MaxBytesAtDoubleSize;
        if (fits)
        {
            return 2f;
        }

        return Math.Min(1f, MaxSide / (float)Math.Max(width, height));
    }

    public bool TryGet(Sprite sprite, out Entry entry) => _entries.TryGetValue(sprite, out entry);

    /// <summary>Rasterises the sprite if it is new. Call outside any texture mode (render targets cannot nest).</summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A picture is drawn by art code that may throw anything; a faulty one must not stop the game.")]
    public void Ensure(Sprite sprite)
    {
        if (sprite.Paint is null || _entries.ContainsKey(sprite))
        {
            return;
        }

        float scale = ScaleFor(sprite.Width, sprite.Height);
        int w = Math.Max(1, (int)MathF.Ceiling(sprite.Width * scale));
        int h = Math.Max(1, (int)MathF.Ceiling(sprite.Height * scale));
        RenderTexture2D target = Raylib.LoadRenderTexture(w, h);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.DisableBackfaceCulling();
        BlendModes.BeginStraightIntoTexture();
        try
        {
            sprite.Paint(new RaylibPainter(sprite.Width, sprite.Height, scale));
        }
        catch (Exception e)
        {
            // A faulty picture must not stop the game; it shows as far as it got.
            _error.WriteLine($"The picture {sprite.Name} could not be drawn: {e.Message}");
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        // Drawn at twice the size and shown at about half of that, bilinear filtering averages 2x2 texels: smooth
        // without mipmaps, whose first build costs ~90 ms on software GL at start-up.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);

        // Edges must not bleed in from the opposite side when sampled between texels.
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        _entries[sprite] = new Entry(target, scale);
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries.Values)
        {
            Raylib.UnloadRenderTexture(entry.Target);
        }

        _entries.Clear();
    }
}
