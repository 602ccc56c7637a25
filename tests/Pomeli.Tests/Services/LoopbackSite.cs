using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pomeli.Tests;

/// <summary>A web server on the loopback address that answers by the last part of the path, and with 404 for anything else.</summary>
sealed class LoopbackSite : IDisposable
{
    /// <summary>The status of a page that never answers.</summary>
    public const int Silent = 0;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, (int Status, byte[] Body)> pages = new();
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackSite()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public ConcurrentQueue<string> Asked { get; } = new();

    public void Put(string name, byte[] body, int status = 200) => pages[name] = (status, body);

    public void Put(string name, string body, int status = 200) => Put(name, Encoding.UTF8.GetBytes(body), status);

    public void Dispose()
    {
        listener.Dispose();
        clients.ToList().ForEach(client => client.Dispose());
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                Answer(listener.AcceptTcpClient());
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The site was closed, or the game hung up on an answer that it did not want.
        }
    }

    void Answer(TcpClient client)
    {
        clients.Add(client);
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var name = (reader.ReadLine() ?? "").Replace(" HTTP/1.1", "").Split('/')[^1];
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        Asked.Enqueue(name);
        if (pages.GetValueOrDefault(name, (404, [])) is (not Silent and var status, var body))
        {
            stream.Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        }
    }
}
