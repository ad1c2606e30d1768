namespace Vellamoor.Platform;

/// <summary>How one transfer ended: a network failure, or a status with the body read as text.</summary>
public sealed record HttpResult(bool IsNetworkError, int StatusCode, string Error, string Text)
{
    /// <summary>An answer with a status of 400 or above.</summary>
    public bool IsHttpError => !IsNetworkError && StatusCode >= 400;

    public static HttpResult NetworkError(string error) => new(true, 0, error, "");
}
