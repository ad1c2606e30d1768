namespace Vellamoor.Tracking.Storage;

/// <summary>Where the service keeps what it receives. Every value reaches the database as a parameter.</summary>
public interface ITrackingStore
{
    /// <summary>Creates the tables and indexes when they are missing.</summary>
    Task InitializeAsync(CancellationToken cancellationToken);

    Task<long> AddEventAsync(NewEvent record, CancellationToken cancellationToken);

    Task<long> AddLogAsync(NewLog record, CancellationToken cancellationToken);

    Task<Page<StoredEvent>> EventsAsync(Filter filter, CancellationToken cancellationToken);

    /// <summary>Log posts; only the app id filter applies.</summary>
    Task<Page<StoredLog>> LogsAsync(Filter filter, CancellationToken cancellationToken);

    /// <summary>How many events of each name were received, the most frequent first.</summary>
    Task<IReadOnlyList<EventCount>> CountsAsync(CancellationToken cancellationToken);
}
