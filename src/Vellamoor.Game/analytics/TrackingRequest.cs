using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

/// <summary>The wait that every tracking request shares: send, let the frames run until it lands, then log the answer.</summary>
internal static class TrackingRequest
{
    /// <summary>
    /// Sends the request and waits without holding up a frame. A failure or an error status writes the request's error
    /// text; a success hands the request to <paramref name="onSuccess"/>. The request is released at the end.
    /// </summary>
    public static IEnumerator<Wait> Run(Behaviour owner, WebRequest request, Action<WebRequest> onSuccess)
    {
        using (request)
        {
            request.SendWebRequest();
            yield return Wait.Until(() => request.isDone);
            if (request.isNetworkError || request.isHttpError)
            {
                owner.Log(request.error);
            }
            else
            {
                onSuccess(request);
            }
        }
    }
}
