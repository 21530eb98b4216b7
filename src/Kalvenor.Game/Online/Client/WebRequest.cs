namespace Kalvenor.Game.Online;

/// <summary>One HTTP request on its way. It never throws: when it is done it holds either a body or an error.</summary>
public sealed class WebRequest
{
    // A redirect would carry the login token to wherever it pointed.
    private static readonly HttpClient Http = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private WebRequest(string url) => Url = url;

    /// <summary>Raised on the main thread.</summary>
    public event Action? Completed;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status; 0 when nothing answered.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }

    public byte[] Body { get; private set; } = [];

    public static WebRequest Post(string url, HttpContent content, IEnumerable<KeyValuePair<string, string>> headers, TimeSpan timeOut)
    {
        var request = new WebRequest(url);
        request.Send(content, headers, timeOut).Forget();
        return request;
    }

    private async Task Send(HttpContent content, IEnumerable<KeyValuePair<string, string>> headers, TimeSpan timeOut)
    {
        using var deadline = new CancellationTokenSource(timeOut);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, Url) { Content = content };
            foreach (var (name, value) in headers)
            {
                _ = message.Headers.TryAddWithoutValidation(name, value) || content.Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await Http.SendAsync(message, deadline.Token);
            Status = (int)response.StatusCode;
            Body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (Exception failure)
        {
            Error = deadline.IsCancellationRequested ? "Request timeout" : failure.Message;
        }

        IsDone = true;
        Completed?.Invoke();
    }
}
