using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Online;

/// <summary>Resumes an awaiting method when its <see cref="WebRequest"/> is done.</summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    private readonly WebRequest request;
    private Action? continuation;

    public WebRequestAwaiter(WebRequest request)
    {
        this.request = request;
        request.Completed += OnRequestCompleted;
    }

    public bool IsCompleted => request.IsDone;

    public void OnCompleted(Action continuation) => this.continuation = continuation;

    /// <summary>There is no result to give and no failure to throw: the caller reads the request.</summary>
    public void GetResult()
    {
    }

    private void OnRequestCompleted() => continuation?.Invoke();
}

/// <summary>Makes a <see cref="WebRequest"/> awaitable.</summary>
public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this WebRequest request) => new(request);
}
