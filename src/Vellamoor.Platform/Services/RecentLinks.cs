namespace Vellamoor.Platform;

/// <summary>When each address was last opened, so one control opens its link at most once a second.</summary>
internal sealed class RecentLinks
{
    public const double MinSeconds = 1.0;

    private readonly Dictionary<string, double> _openedAt = new(StringComparer.Ordinal);

    public static RecentLinks Of(World world) => world.Services.GetOrAdd(static () => new RecentLinks());

    public bool MayOpen(string address, double now)
    {
        if (_openedAt.TryGetValue(address, out double last) && now - last < MinSeconds)
        {
            return false;
        }

        _openedAt[address] = now;
        return true;
    }
}
