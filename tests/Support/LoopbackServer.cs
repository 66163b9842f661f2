/*
 * Serves HTTP on a loopback socket, so that clients can be tested over real connections. The
 * constructor starts listening and accepts in the background; Serve handles each connection by
 * reading one request, recording it, asking Answer for a reply, writing that and closing. Answer
 * runs on background threads, perhaps several at once, so a delegate that keeps state must allow
 * for that. Dispose ends the accepting and any silent reply.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Hostcore.Testing;

/// <summary>A real web server on this machine alone, which can also misbehave. With a certificate it speaks HTTPS.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, byte[] Body);

    public sealed record Reply(int Status = 200, byte[]? Body = null, string? ETag = null)
    {
        /// <summary>The connection stays open and nothing is ever said.</summary>
        public static readonly Reply Silence = new(0);

        public static Reply Text(string text, string? etag = null) => new(200, Encoding.UTF8.GetBytes(text), etag);

        /// <summary>The connection is cut half way through the body.</summary>
        public bool IsCutShort { get; init; }
    }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly X509Certificate2? certificate;

    public LoopbackServer(Func<Request, Reply> answer, X509Certificate2? certificate = null)
    {
        (Answer, this.certificate) = (answer, certificate);
        // Port 0 lets the system pick a free port, which LocalEndpoint shows only once the
        // listener has started.
        listener.Start();
        Authority = listener.LocalEndpoint.ToString()!;
        // Serve is not awaited, so a silent or failing connection does not hold up the next one.
        // Cancelling makes the pending accept throw, which ends the loop.
        Task.Run(async () =>
        {
            while (!closing.IsCancellationRequested) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    /// <summary>
    /// Read anew for each request, so a test can change the answers while the server runs.
    /// </summary>
    public Func<Request, Reply> Answer { get; set; }
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>"127.0.0.1:port".</summary>
    public string Authority { get; }

    /// <summary>Without a closing slash.</summary>
    public string Address => $"{(certificate == null ? "http" : "https")}://{Authority}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        await using Stream stream = certificate == null ? client.GetStream() : new SslStream(client.GetStream());
        if (stream is SslStream secure) await secure.AuthenticateAsServerAsync(certificate!);

        var request = await Read(stream);
        // Recorded before the answer is asked for, so requests that get silence or half a body are
        // listed too.
        Requests.Enqueue(request);
        var reply = Answer(request);
        // Records compare by value, so any reply with status 0 and nothing else set counts as
        // silence. The wait ends only when Dispose cancels it.
        if (reply == Reply.Silence) await Task.Delay(Timeout.Infinite, closing.Token);

        var body = reply.Body ?? [];
        var etag = reply.ETag == null ? "" : $"ETag: {reply.ETag}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} Answer\r\n{etag}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        // A body of 10 that is cut short was announced as 10, but 5 are sent before the connection
        // closes. HEAD gets the length and no body.
        if (request.Method != "HEAD") await stream.WriteAsync(body.AsMemory(0, reply.IsCutShort ? body.Length / 2 : body.Length));
    }

    static async Task<Request> Read(Stream stream)
    {
        var (head, next) = ("", new byte[1]);
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            // One byte at a time, so that nothing of the body is swallowed with the head.
            await stream.ReadExactlyAsync(next);
            head += (char)next[0];
        }
        var lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // The split stops at the first ": ", so a value may hold another. A header name may come
        // only once, as ToDictionary throws on a second.
        var headers = lines[1..].Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);
        // Content-Length alone decides how much is read; without it the body is empty.
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        await stream.ReadExactlyAsync(body);
        var words = lines[0].Split(' ');
        return new(words[0], words[1], headers, body);
    }
}
