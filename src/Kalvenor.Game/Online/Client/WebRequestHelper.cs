/*
 * Builds each POST from the caller's address, headers and bytes and returns it once finished,
 * leaving the caller to read its error or body; Request wraps RequestAsync for callers that want a
 * callback.
 */
namespace Kalvenor.Game.Online;

/// <summary>Posts a raw body with headers and a time-out.</summary>
public sealed class WebRequestHelper
{
    /// <summary>
    /// In seconds, and read as each request is built, so SetDefaultTimeOut affects later requests
    /// only.
    /// </summary>
    private int timeOut = 20;

    public void SetDefaultTimeOut(int seconds) => timeOut = seconds;

    public async Task<WebRequest> RequestAsync(string address, IReadOnlyDictionary<string, string> headers, byte[] body)
    {
        var request = InternalRequest(address, headers, body);
        await request;
        return request;
    }

    public async Task Request(string address, byte[] body, IReadOnlyDictionary<string, string> headers, Action<WebRequest>? callback)
    {
        var request = await RequestAsync(address, headers, body);
        callback?.Invoke(request);
    }

    private WebRequest InternalRequest(string address, IReadOnlyDictionary<string, string> headers, byte[] body) =>
        WebRequest.Post(address, new ByteArrayContent(body), headers, TimeSpan.FromSeconds(timeOut));
}
