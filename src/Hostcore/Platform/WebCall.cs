/*
 * Sends a request on a pool thread as soon as it is constructed, while the frame's thread polls
 * Answer, which takes the finished exchange or, past the deadline, aborts it. The first result
 * stored stays, so a late reply can't replace a time-out. Calls share one client until Reset.
 */
namespace Hostcore;

/// <summary>One HTTP exchange, run off the frame's thread and polled from it. Its time-out counts the host's real time.</summary>
public sealed class WebCall
{
    const int LargestBody = 32 * 1024 * 1024;

    static HttpClient? client;

    readonly CancellationTokenSource cancellation = new();
    readonly Task<WebAnswer> exchange;
    readonly double deadline;
    WebAnswer? result;

    public WebCall(HttpMethod method, string address, float timeout = 30f, HttpContent? body = null, params (string Name, string Value)[] headers)
    {
        // The client's own time-out is off because Answer checks the deadline. A body over the
        // limit makes SendAsync throw, which ends as a Failure.
        var http = client ??= new(App.Device.Network()) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody };
        deadline = Clock.RealSeconds + timeout;
        exchange = Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(method, address) { Content = body };
                foreach (var (name, value) in headers) request.Headers.TryAddWithoutValidation(name, value);
                using var answer = await http.SendAsync(request, cancellation.Token);
                return await WebAnswer.Read(answer);
            }
            catch (Exception e)
            {
                return WebAnswer.Failure(e.Message);
            }
        });
    }

    /// <summary>Null until the exchange has ended, well or badly.</summary>
    public WebAnswer? Answer
    {
        get
        {
            // Comes before the deadline check, so an exchange that has ended still counts when it
            // is polled late.
            if (result == null && exchange.IsCompleted) result = exchange.Result;
            if (result == null && Clock.RealSeconds >= deadline) Abort("Request timeout");
            return result;
        }
    }

    public bool IsDone => Answer != null;

    public void Abort(string reason = "Request aborted")
    {
        result ??= WebAnswer.Failure(reason);
        cancellation.Cancel();
    }

    internal static void Reset()
    {
        client?.Dispose();
        client = null;
    }
}
