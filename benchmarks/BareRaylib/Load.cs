using System.Globalization;

namespace BareRaylib;

/// <summary>What to draw: --textures N --texture-mib M --quads Q --quad-side PX --glyphs G --frames F --window WxH --font FILE [--direct: no canvas texture, drawn straight into the window].</summary>
internal sealed record Load(int Textures, double TextureMiB, int Quads, int QuadSide, int Glyphs, int Frames, int Width, int Height, string FontFile, bool Direct)
{
    // An empty font file means raylib's built-in font.
    public static Load Parse(string[] args)
    {
        string Get(string name, string fallback)
        {
            int i = Array.IndexOf(args, name);
            return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
        }

        string[] size = Get("--window", "1920x1080").Split('x');
        return new Load(
            int.Parse(Get("--textures", "30"), CultureInfo.InvariantCulture),
            double.Parse(Get("--texture-mib", "24"), CultureInfo.InvariantCulture),
            int.Parse(Get("--quads", "200"), CultureInfo.InvariantCulture),
            int.Parse(Get("--quad-side", "120"), CultureInfo.InvariantCulture),
            int.Parse(Get("--glyphs", "100"), CultureInfo.InvariantCulture),
            int.Parse(Get("--frames", "600"), CultureInfo.InvariantCulture),
            int.Parse(size[0], CultureInfo.InvariantCulture),
            int.Parse(size[1], CultureInfo.InvariantCulture),
            Get("--font", ""),
            Array.IndexOf(args, "--direct") >= 0);
    }
}
