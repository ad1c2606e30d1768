namespace Vellamoor.Tracking.Storage;

/// <summary>One tracking event as received: the query's values as the client joined them in.</summary>
public sealed record NewEvent(string AppId, string Event, string Ua, string Alias, string? Channel, string Params);

/// <summary>One log post as received: its three form fields.</summary>
public sealed record NewLog(string AppId, string Log, string Details);

public sealed record StoredEvent(long Id, DateTimeOffset ReceivedAt, string AppId, string Event, string Ua, string Alias, string? Channel, string Params);

public sealed record StoredLog(long Id, DateTimeOffset ReceivedAt, string AppId, string Log, string Details);

public sealed record EventCount(string Event, long Count);

/// <summary>What a reader asks for: optional filters (exact matches) and a page, newest first.</summary>
public sealed record Filter(string? Event = null, string? AppId = null, string? Alias = null, int Page = 1, int PageSize = 50)
{
    public const int MaxPageSize = 500;

    public int Offset => (Page - 1) * PageSize;
}

/// <summary>One page of a listing, with how many records match in all.</summary>
public sealed record Page<T>(IReadOnlyList<T> Items, int PageNumber, int PageSize, long Total);
