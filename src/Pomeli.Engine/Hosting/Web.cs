namespace Pomeli.Engine.Hosting;

/// <summary>Fetches from the web. A routine polls the task, so no frame waits for it.</summary>
public interface IWeb
{
    /// <summary>Never faults: a failure is a result.</summary>
    Task<WebResult> Fetch(string address);
}

/// <summary>The bytes of a good answer, or the reason why there are none.</summary>
public sealed record WebResult(byte[]? Bytes, string Error = "");

/// <summary>The real web, with a limit on the time and the size of an answer.</summary>
public sealed class WebFetcher(TimeSpan timeout, int maxBytes) : IWeb
{
    public WebFetcher() : this(TimeSpan.FromSeconds(20), 4 * 1024 * 1024)
    {
    }

    public Task<WebResult> Fetch(string address) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return new WebResult(null, $"\"{address}\" is not a web address.");
        }

        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
            using var response = await client.GetAsync(uri);
            return new WebResult(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException or UriFormatException)
        {
            return new WebResult(null, exception.Message);
        }
    });
}
