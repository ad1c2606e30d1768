using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// Each sprite as a plain texture (premultiplied alpha) at the size it is shown at: drawn once at twice that size,
/// averaged down, and kept without the framebuffer it was drawn with. What a new scene no longer uses is released.
/// </summary>
internal sealed partial class SpriteCache : IDisposable
{
    /// <summary>A sprite's texture and the scale it was drawn at (texture pixels per sprite pixel).</summary>
    public readonly record struct Entry(Texture2D Texture, float Scale)
    {
        public uint TextureId => Texture.Id;
    }

    /// <summary>Sizes step by a quarter octave, so a slightly larger rectangle does not draw the sprite again.</summary>
    private const float Step = 1.189207f;

    /// <summary>Not below half: a rectangle that grows from nothing would otherwise paint its picture at every step.</summary>
    private const float MinScale = 0.5f;
    private const float MaxScale = 4f;
    private const int MaxSide = 4096;

    private readonly Dictionary<Sprite, Slot> _entries = [];
    private readonly List<Sprite> _unused = [];
    [SuppressMessage("Usage", "CA2213:Disposable fields should be disposed", Justification = "The error writer is the host's standard error, lent to the cache.")]
    private readonly TextWriter _error;
    private int _generation;

    public SpriteCache(TextWriter error) => _error = error;

    public int Count => _entries.Count;

    /// <summary>Texels held by all the kept textures (four bytes each).</summary>
    public long Texels
    {
        get
        {
            long texels = 0;
            foreach (Slot slot in _entries.Values)
            {
                texels += (long)slot.Entry.Texture.Width * slot.Entry.Texture.Height;
            }

            return texels;
        }
    }

    /// <summary>The scale to draw a sprite at when it is shown at <paramref name="shown"/> texels per sprite pixel.</summary>
    public static float ScaleFor(int width, int height, float shown)
    {
        float wanted = Math.Clamp(float.IsFinite(shown) ? shown : 1f, MinScale, MaxScale);
        float scale = MathF.Pow(Step, MathF.Ceiling(MathF.Round(MathF.Log(wanted, Step), 3)));
        return Math.Min(scale, MaxSide / (float)Math.Max(width, height));
    }

    public bool TryGet(Sprite sprite, out Entry entry)
    {
        bool found = _entries.TryGetValue(sprite, out Slot slot);
        entry = slot.Entry;
        return found;
    }

    /// <summary>
    /// Draws the sprite if it is new or now shown larger than it was drawn. Call outside any texture mode (render
    /// targets cannot nest).
    /// </summary>
    public void Ensure(Sprite sprite, float shown)
    {
        if (sprite.Pixels is { } pixels)
        {
            EnsurePixels(sprite, pixels);
            return;
        }

        if (sprite.Paint is null)
        {
            return;
        }

        ref Slot slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, sprite, out bool exists);
        slot.Generation = _generation;
        float scale = ScaleFor(sprite.Width, sprite.Height, shown);
        if (exists && slot.Entry.Scale >= scale * 0.999f)
        {
            return;
        }

        if (exists)
        {
            Raylib.UnloadTexture(slot.Entry.Texture);
        }

        slot.Entry = new Entry(Rasterise(sprite, scale), scale);
    }

    /// <summary>Starts a count of the sprites in use; <see cref="Keep"/> marks them, <see cref="ReleaseUnkept"/> ends it.</summary>
    public void BeginSweep() => _generation++;

    public void Keep(Sprite sprite)
    {
        ref Slot slot = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, sprite);
        if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref slot))
        {
            slot.Generation = _generation;
        }
    }

    /// <summary>Unloads every texture no sprite marked since <see cref="BeginSweep"/> needs.</summary>
    public void ReleaseUnkept()
    {
        _unused.Clear();
        foreach ((Sprite sprite, Slot slot) in _entries)
        {
            if (slot.Generation != _generation)
            {
                _unused.Add(sprite);
            }
        }

        foreach (Sprite sprite in _unused)
        {
            Raylib.UnloadTexture(_entries[sprite].Entry.Texture);
            _entries.Remove(sprite);
            _pixelSpritesSeen.Remove(sprite);
        }

        _unused.Clear();
    }

    /// <summary>Forgets every texture, as when everything is shown at a new size.</summary>
    public void Clear()
    {
        foreach (Slot slot in _entries.Values)
        {
            Raylib.UnloadTexture(slot.Entry.Texture);
        }

        _entries.Clear();
        _pixelSpritesSeen.Clear();
    }

    public void Dispose() => Clear();

    private struct Slot
    {
        public Entry Entry;
        public int Generation;
    }
}
