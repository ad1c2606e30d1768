namespace Vellamoor.Platform;

/// <summary>An RGBA colour with components from 0 to 1, as the game's colour tables are written.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1f, 1f, 1f, 1f);
    public static readonly Color black = new(0f, 0f, 0f, 1f);
    public static readonly Color clear = new(0f, 0f, 0f, 0f);
    public static readonly Color red = new(1f, 0f, 0f, 1f);
    public static readonly Color yellow = new(1f, 0.92f, 0.016f, 1f);
    public static readonly Color green = new(0f, 1f, 0f, 1f);

    /// <summary>A colour from 0–255 components, for art written in the usual 8-bit notation.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour from a hex text such as "#6a3fa0" or "6a3fa0cc".</summary>
    public static Color Hex(string hex)
    {
        string s = hex.TrimStart('#');
        byte P(int i) => byte.Parse(s.AsSpan(i, 2), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
        return FromBytes(P(0), P(2), P(4), s.Length >= 8 ? P(6) : (byte)255);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + ((y.r - x.r) * t), x.g + ((y.g - x.g) * t), x.b + ((y.b - x.b) * t), x.a + ((y.a - x.a) * t));
    }

    /// <summary>The same hue scaled towards black; used for outlines and shadows.</summary>
    public Color Darker(float factor = 0.55f) => new(r * factor, g * factor, b * factor, a);

    /// <summary>The same hue moved towards white; used for highlights.</summary>
    public Color Lighter(float amount = 0.35f) => Lerp(this, white with { a = a }, amount);
}
