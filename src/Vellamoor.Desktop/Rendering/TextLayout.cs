using System.Text;
using Raylib_cs;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// A text's lines as NUL-terminated UTF-8 with their widths at a reference size, made again only when the text
/// changes, so drawing a label allocates nothing from frame to frame.
/// </summary>
internal sealed class TextLayout
{
    public const float ReferenceSize = 100f;

    /// <summary>Letter spacing as a fraction of the font size.</summary>
    public const float Spacing = 0.02f;

    public string Source { get; private set; } = "";
    public byte[] Utf8 { get; private set; } = [0];
    public int[] LineStarts { get; private set; } = [0];
    public float[] LineWidths { get; private set; } = [0f];
    public int LineCount { get; private set; }

    public unsafe void Update(string text, Font font)
    {
        Source = text;
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var bytes = new List<byte>(text.Length + lines.Length);
        var starts = new int[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            starts[i] = bytes.Count;
            bytes.AddRange(Encoding.UTF8.GetBytes(lines[i]));
            bytes.Add(0);
        }

        Utf8 = [.. bytes];
        LineStarts = starts;
        LineCount = lines.Length;
        LineWidths = new float[lines.Length];
        fixed (byte* p = Utf8)
        {
            for (int i = 0; i < lines.Length; i++)
            {
                LineWidths[i] = Raylib.MeasureTextEx(font, (sbyte*)(p + starts[i]), ReferenceSize, ReferenceSize * Spacing).X;
            }
        }
    }
}
