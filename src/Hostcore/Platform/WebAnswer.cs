namespace Hostcore;

/// <summary>How a web request ended. The status is 0 when no whole answer came; header names ignore case.</summary>
public sealed record WebAnswer(int Status, string? Error, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public bool IsNetworkError => Status == 0;

    /// <summary>A redirect only gets this far when it was not followed, as from HTTPS to plain HTTP.</summary>
    public bool IsHttpError => Status >= 300;

    internal static WebAnswer Failure(string error) => new(0, error, [], new Dictionary<string, string>());

    internal static async Task<WebAnswer> Read(HttpResponseMessage answer)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        var read = new WebAnswer((int)answer.StatusCode, null, await answer.Content.ReadAsByteArrayAsync(), headers);
        return read.IsHttpError ? read with { Error = $"HTTP {read.Status} {answer.ReasonPhrase}" } : read;
    }
}
