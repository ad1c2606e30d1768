using System.Text;
using Raylib_cs;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// A text's lines as NUL-terminated UTF-8 with their widths at a reference size, made again only when the text
/// changes and into buffers that only ever grow, so a label that changes often (a read-out) allocates nothing either.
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

    /// <summary>The bytes in use in <see cref="Utf8"/>, terminators included.</summary>
    public int Length { get; private set; }

    public unsafe void Update(string text, Font font)
    {
        Source = text;
        int lines = 1;
        foreach (char c in text)
        {
            lines += c == '\n' ? 1 : 0;
        }

        // One terminator per line at most replaces its line break, so this is always enough room.
        int room = Encoding.UTF8.GetMaxByteCount(text.Length) + lines;
        if (Utf8.Length < room)
        {
            Utf8 = new byte[room];
        }

        if (LineStarts.Length < lines)
        {
            LineStarts = new int[lines];
            LineWidths = new float[lines];
        }

        int at = 0;
        ReadOnlySpan<char> rest = text;
        for (int i = 0; i < lines; i++)
        {
            int end = rest.IndexOf('\n');
            ReadOnlySpan<char> line = end < 0 ? rest : rest[..end];
            rest = end < 0 ? [] : rest[(end + 1)..];
            if (line.EndsWith("\r"))
            {
                line = line[..^1];
            }

            LineStarts[i] = at;
            at += Encoding.UTF8.GetBytes(line, Utf8.AsSpan(at));
            Utf8[at++] = 0;
        }

        LineCount = lines;
        Length = at;
        fixed (byte* p = Utf8)
        {
            for (int i = 0; i < lines; i++)
            {
                LineWidths[i] = Raylib.MeasureTextEx(font, (sbyte*)(p + LineStarts[i]), ReferenceSize, ReferenceSize * Spacing).X;
            }
        }
    }
}
