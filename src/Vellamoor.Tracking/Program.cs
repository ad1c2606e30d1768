/*
 * Starts the tracking service, prints its address and database, and disposes it after shutdown.
 */
using Vellamoor.Tracking;

await using TrackingService service = await TrackingService.StartAsync(args);
Console.WriteLine($"Vellamoor tracking service on {service.Address} ({service.Store.DatabaseName}); Ctrl+C stops it.");
await service.WaitForShutdownAsync();
