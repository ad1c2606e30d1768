/*
 * Opens a raylib window, builds the textures in memory and draws the same scene each pass until
 * the requested frame count is reached or the window is closed. Both presentation paths, through
 * the canvas or straight into the window, call DrawLoad, so only the way to the screen differs.
 * InitWindow has to come before the font, canvas and texture loads, which need its graphics
 * context. The loop takes baselines of CPU time, clock and allocated bytes once warm-up ends, and
 * the averages printed to standard error cover only the frames after that.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace BareRaylib;

/// <summary>
/// The yardstick for the game's window figures: a plain raylib program that draws a comparable load (textures of the
/// same count and memory, the same textured quads and glyphs a frame) into a 1920x1080 canvas shown letterboxed, and
/// prints the same figures as the game's --report-frames and --report-first-frame.
/// </summary>
internal static class Program
{
    /// <summary>
    /// These frames are left out of the averages; a run of 120 frames or fewer prints only the
    /// first-frame line.
    /// </summary>
    private const int WarmUpFrames = 120;

    private static int Main(string[] args)
    {
        var o = Load.Parse(args);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(o.Width, o.Height, "bare raylib");
        // Pacing makes the wall figure include waiting: it sits near 16.67 ms while the machine
        // keeps up, so the CPU figure is the one that shows the work.
        Raylib.SetTargetFPS(60);
        Font font = o.FontFile.Length > 0 ? Raylib.LoadFontEx(o.FontFile, 96, null!, 0) : Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        RenderTexture2D canvas = Raylib.LoadRenderTexture(1920, 1080);
        var textures = new Texture2D[o.Textures];
        // The memory budget is shared by all textures at 4 bytes a pixel: 24 MiB over 30 textures
        // is about 209,715 pixels each, so a side of 457. The minimum of 8 keeps a tiny budget
        // from giving an empty picture.
        int side = Math.Max(8, (int)Math.Sqrt(o.TextureMiB * 1048576.0 / 4 / o.Textures));
        for (int i = 0; i < textures.Length; i++)
        {
            // Each picture is made once and kept as a plain texture.
            Image image = Raylib.GenImageColor(side, side, Color.Blank);
            Raylib.ImageDrawCircle(ref image, side / 2, side / 2, (int)(side * 0.45f), Raylib.ColorFromHSV(i * 37f % 360f, 0.6f, 0.9f));
            textures[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }

        string text = new('A', Math.Max(1, o.Glyphs));
        long frames = 0;
        TimeSpan cpu = default;
        long ticks = 0;
        long bytes = 0;
        while (!Raylib.WindowShouldClose() && frames < o.Frames)
        {
            float t = (float)Raylib.GetTime();
            // The smaller ratio fits the whole canvas: a 1280x1024 window gives 0.667, so a
            // 1280x720 picture with bars of 152 pixels above and below.
            float scale = Math.Min(Raylib.GetScreenWidth() / 1920f, Raylib.GetScreenHeight() / 1080f);
            var dest = new Rectangle((Raylib.GetScreenWidth() - (1920 * scale)) / 2, (Raylib.GetScreenHeight() - (1080 * scale)) / 2, 1920 * scale, 1080 * scale);
            if (o.Direct)
            {
                // Straight into the window: the canvas's scale and offset as a camera, its edges as a scissor.
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                // DrawLoad clears to purple; the scissor limits that clear to the picture, so the
                // black bars survive.
                Raylib.BeginScissorMode((int)dest.X, (int)dest.Y, (int)dest.Width, (int)dest.Height);
                Raylib.BeginMode2D(new Camera2D(new Vector2(dest.X, dest.Y), Vector2.Zero, 0f, scale));
                DrawLoad(o, textures, side, font, text, t);
                Raylib.EndMode2D();
                Raylib.EndScissorMode();
                Raylib.EndDrawing();
            }
            else
            {
                Raylib.BeginTextureMode(canvas);
                DrawLoad(o, textures, side, font, text, t);
                Raylib.EndTextureMode();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                // The negative source height flips the picture, because a render texture is stored
                // bottom row first.
                Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, 1920, -1080), dest, Vector2.Zero, 0, Color.White);
                Raylib.EndDrawing();
            }

            frames++;
            if (frames == 1)
            {
                using var process = Process.GetCurrentProcess();
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms"));
            }

            // Taken after the 120th frame is counted, so the subtraction below covers exactly the
            // frames that follow. A positive difference there also proves that these baselines
            // were set.
            if (frames == WarmUpFrames)
            {
                using var process = Process.GetCurrentProcess();
                cpu = process.TotalProcessorTime;
                ticks = Stopwatch.GetTimestamp();
                bytes = GC.GetAllocatedBytesForCurrentThread();
            }
        }

        long measured = frames - WarmUpFrames;
        if (measured > 0)
        {
            // Read before the process query and the formatting, whose own allocations would
            // otherwise be counted as the frames'.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            using var process = Process.GetCurrentProcess();
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frames {WarmUpFrames + 1}-{frames}: cpu {(process.TotalProcessorTime - cpu).TotalMilliseconds / measured:F2} ms, wall {Stopwatch.GetElapsedTime(ticks).TotalMilliseconds / measured:F2} ms, {allocated / (double)measured:F1} managed bytes a frame; peak memory {process.PeakWorkingSet64 / 1048576.0:F0} MiB"));
        }

        Raylib.CloseWindow();
        return 0;
    }

    private static void DrawLoad(Load o, Texture2D[] textures, int side, Font font, string text, float t)
    {
        Raylib.ClearBackground(Color.DarkPurple);
        for (int q = 0; q < o.Quads; q++)
        {
            Texture2D tex = textures[q % textures.Length];
            // Fixed multipliers scatter the quads identically on each run: quad 0 is centred at
            // (60, 60), quad 19 at (103, 107).
            var at = new Vector2(((q * 97) % 1800) + 60, ((q * 53) % 960) + 60);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, side, side), new Rectangle(at.X, at.Y, o.QuadSide, o.QuadSide), new Vector2(o.QuadSide / 2f), t * 10f % 360f, Color.White);
        }

        Raylib.DrawTextEx(font, text, new Vector2(40, 40), 36, 1, Color.White);
    }
}
