using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// Where the window was and whether it filled the screen, kept in the user's data folder so the next start opens the
/// window as the player left it.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Smaller than this and the game's buttons get too small to hit; also raylib's minimum window size.</summary>
    public const int MinWidth = 320;
    public const int MinHeight = 180;

    /// <summary>A monitor's rectangle on the virtual desktop.</summary>
    public readonly record struct Monitor(int X, int Y, int Width, int Height)
    {
        public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
    }

    /// <summary>The kept placement; null when there is none or it cannot be read (the window then fits the monitor).</summary>
    public static WindowPlacement? Load(string file)
    {
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists || info.Length > 4096)
            {
                return null;
            }

            WindowPlacement? placement = JsonSerializer.Deserialize(File.ReadAllText(file), PlacementJson.Default.WindowPlacement);
            return placement is { Width: >= MinWidth, Height: >= MinHeight } ? placement : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Writes the placement through a temporary file so a crash never leaves half a file; false if it failed.</summary>
    public bool Save(string file)
    {
        string temporary = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(temporary, JsonSerializer.Serialize(this, PlacementJson.Default.WindowPlacement));
            File.Move(temporary, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The placement moved onto the monitors that exist now: a window whose middle lies on no monitor (say, one that was
    /// unplugged) is centred on the first monitor, and no window is larger than the monitor it ends up on.
    /// </summary>
    public WindowPlacement ClampTo(IReadOnlyList<Monitor> monitors)
    {
        if (monitors.Count == 0)
        {
            return this;
        }

        int midX = X + (Width / 2);
        int midY = Y + (Height / 2);
        Monitor home = monitors.FirstOrDefault(m => m.Contains(midX, midY), monitors[0]);
        bool onAMonitor = home.Contains(midX, midY);
        int width = Math.Clamp(Width, MinWidth, Math.Max(MinWidth, home.Width));
        int height = Math.Clamp(Height, MinHeight, Math.Max(MinHeight, home.Height));
        int x = onAMonitor ? X : home.X + ((home.Width - width) / 2);
        int y = onAMonitor ? Y : home.Y + ((home.Height - height) / 2);

        // Keep the whole window, title bar included, on its monitor.
        x = Math.Clamp(x, home.X, Math.Max(home.X, home.X + home.Width - width));
        y = Math.Clamp(y, home.Y, Math.Max(home.Y, home.Y + home.Height - height));
        return this with { X = x, Y = y, Width = width, Height = height };
    }
}
