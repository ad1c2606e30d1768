/*
 * Wraps the pinned RGBA pixels as a raylib image, has raylib encode them as PNG and copies the
 * result into a managed array.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Services;

/// <summary>PNG encoding through raylib's own encoder; it needs no window, so headless runs save real pictures too.</summary>
internal sealed class RaylibImageEncoder : IImageEncoder
{
    public unsafe byte[]? EncodePng(CapturedImage image)
    {
        if (image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }

        fixed (byte* data = image.Rgba)
        {
            Raylib_cs.Image source = Rendering.PixelImage.Over(data, image.Width, image.Height);
            int size = 0;
            // Native code reads this as a C string, so the closing 0 is required.
            sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0 };
            byte* encoded = Raylib.ExportImageToMemory(source, type, &size);
            if (encoded is null)
            {
                return null;
            }

            try
            {
                byte[] bytes = new byte[size];
                Marshal.Copy((IntPtr)encoded, bytes, 0, size);
                return bytes;
            }
            finally
            {
                // The garbage collector does not track this native buffer; finally frees it even
                // if the allocation or copy throws.
                Raylib.MemFree(encoded);
            }
        }
    }
}
