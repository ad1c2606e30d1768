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
    public readonly record struct Entry(Texture2D Texture, RenderTexture2D? Target, float Scale)
    {
        public uint TextureId => Texture.Id;
    }

    private const long MaxBytesAtDoubleSize = 24L * 1024 * 1024;
    private const int MaxSide = 4096;

    private readonly Dictionary<Sprite, Entry> _entries = [];

    // Pictures made from captured pixels come and go (a screenshot's preview); their textures are dropped as soon as
    // a frame no longer shows them, so a held screenshot is released with the game's last reference to it.
    private readonly Dictionary<Sprite, bool> _pixelSpritesSeen = [];
    private readonly List<Sprite> _unseen = [];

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
        if (sprite.Pixels is { } pixels)
        {
            EnsurePixels(sprite, pixels);
            return;
        }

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
        _entries[sprite] = new Entry(target.Texture, target, scale);
    }

    /// <summary>Starts a frame's preparation: pixel pictures not ensured again before <see cref="EndFrame"/> are dropped.</summary>
    public void BeginFrame()
    {
        foreach (Sprite sprite in _pixelSpritesSeen.Keys)
        {
            _pixelSpritesSeen[sprite] = false;
        }
    }

    /// <summary>Unloads the textures of pixel pictures that this frame did not show.</summary>
    public void EndFrame()
    {
        _unseen.Clear();
        foreach ((Sprite sprite, bool seen) in _pixelSpritesSeen)
        {
            if (!seen)
            {
                _unseen.Add(sprite);
            }
        }

        foreach (Sprite sprite in _unseen)
        {
            _pixelSpritesSeen.Remove(sprite);
            Unload(_entries[sprite]);
            _entries.Remove(sprite);
        }
    }

    private unsafe void EnsurePixels(Sprite sprite, CapturedImage pixels)
    {
        _pixelSpritesSeen[sprite] = true;
        if (_entries.ContainsKey(sprite))
        {
            return;
        }

        // Drawn sprites live in render targets, whose rows run bottom first, and the renderer samples them that way;
        // captured rows run from the top, so they are stored flipped to match.
        int stride = pixels.Width * 4;
        byte[] flipped = new byte[pixels.Rgba.Length];
        for (int y = 0; y < pixels.Height; y++)
        {
            Buffer.BlockCopy(pixels.Rgba, y * stride, flipped, (pixels.Height - 1 - y) * stride, stride);
        }

        fixed (byte* data = flipped)
        {
            Raylib_cs.Image image = PixelImage.Over(data, pixels.Width, pixels.Height);
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _entries[sprite] = new Entry(texture, null, 1f);
        }
    }

    private static void Unload(Entry entry)
    {
        if (entry.Target is { } target)
        {
            Raylib.UnloadRenderTexture(target);
        }
        else
        {
            Raylib.UnloadTexture(entry.Texture);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries.Values)
        {
            Unload(entry);
        }

        _entries.Clear();
        _pixelSpritesSeen.Clear();
    }
}
