using Raylib_cs;

namespace Vellamoor.Desktop.Rendering;

/// <summary>The blend states the host draws with, and the switch between them (each switch flushes raylib's batch).</summary>
internal sealed class BlendModes
{
    private const int One = 1;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int FuncAdd = 0x8006;

    private Kind _current = Kind.None;

    public enum Kind
    {
        None,

        /// <summary>Straight-alpha colours (font glyphs) into a target whose alpha must stay correct.</summary>
        Straight,

        /// <summary>Premultiplied textures and colours: the host's sprites, shapes and particles.</summary>
        Premultiplied,

        /// <summary>Premultiplied light added on top: glows.</summary>
        Additive,
    }

    /// <summary>Straight colour in, premultiplied colour and correct coverage out: how sprites are rasterised.</summary>
    public static void BeginStraightIntoTexture()
    {
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void Use(Kind kind)
    {
        if (kind == _current)
        {
            return;
        }

        if (_current != Kind.None)
        {
            Raylib.EndBlendMode();
        }

        _current = kind;
        switch (kind)
        {
            case Kind.Straight:
                BeginStraightIntoTexture();
                break;
            case Kind.Premultiplied:
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                break;
            case Kind.Additive:
                Raylib.BeginBlendMode(BlendMode.AddColors);
                break;
            default:
                break;
        }
    }

    public void Reset()
    {
        if (_current != Kind.None)
        {
            Raylib.EndBlendMode();
            _current = Kind.None;
        }
    }
}
