/*
 * Answers the connectivity check with a task wrapped in a Request that can be polled. With no
 * address the settings' Online value is the answer, an address that does not parse fails at once,
 * and otherwise a GET in the background decides.
 */
namespace Greenreach.Services.Web;

/// <summary>Touches the network only when the settings name an address.</summary>
internal sealed class LocalWebClient(ServiceSettings settings) : IWebClient
{
    private const float MinTimeoutSeconds = 0.1f;
    private const float MaxTimeoutSeconds = 60;

    public IWebRequest CheckConnection()
    {
        if (settings.ConnectivityUrl.Length == 0)
        {
            var answer = new TaskCompletionSource<bool>();
            // Online is read when the frame comes, not when the check is asked for.
            NextFrame.Run(() => answer.SetResult(settings.Online));
            return new Request(answer.Task);
        }

        if (WebAddress.Parse(settings.ConnectivityUrl) is not { } address)
            return new Request(Task.FromResult(false));

        // A setting of 0 becomes 0.1 and one of 600 becomes 60. HttpClient would throw on a
        // timeout of zero or less.
        var timeout = TimeSpan.FromSeconds(Math.Clamp(settings.ConnectivityTimeoutSeconds, MinTimeoutSeconds, MaxTimeoutSeconds));
        return new Request(Task.Run(() => Get(address, timeout)));
    }

    // A redirect is an answer, and so proves the connection; following it would send the check to a host nobody named.
    private static async Task<bool> Get(Uri address, TimeSpan timeout)
    {
        using var handler = new HttpClientHandler { AllowAutoRedirect = false };
        using var client = new HttpClient(handler) { Timeout = timeout };
        try
        {
            // The status is all that matters, so the call returns at the headers without waiting
            // for the body.
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode || (int)response.StatusCode is >= 300 and < 400;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            // A timeout surfaces as a cancellation, so a slow host counts as no connection.
            return false;
        }
    }

    private sealed class Request(Task<bool> answer) : IWebRequest
    {
        public bool IsDone => answer.IsCompleted;

        /// <summary>
        /// Completion is tested first because Result would block on an unfinished task and throw on
        /// a failed one.
        /// </summary>
        public bool Succeeded => answer.IsCompletedSuccessfully && answer.Result;
    }
}
