using Raylib_cs;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SpriteCache
{
    // Pictures made from captured pixels come and go (a screenshot's preview); their textures are dropped as soon as
    // a frame no longer shows them, so a held screenshot is released with the game's last reference to it.
    private readonly Dictionary<Sprite, bool> _pixelSpritesSeen = [];
    private readonly List<Sprite> _unseen = [];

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
            if (_entries.Remove(sprite, out Slot slot))
            {
                Raylib.UnloadTexture(slot.Entry.Texture);
            }
        }

        _unseen.Clear();
    }

    private unsafe void EnsurePixels(Sprite sprite, CapturedImage pixels)
    {
        _pixelSpritesSeen[sprite] = true;
        if (_entries.ContainsKey(sprite))
        {
            return;
        }

        // Drawn sprites come out of render targets, whose rows run bottom first, and the renderer samples them that
        // way; captured rows run from the top, so they are stored flipped to match.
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
            _entries[sprite] = new Slot { Entry = new Entry(texture, 1f), Generation = _generation };
        }
    }
}
