/*
 * Serves tests over raw TCP, one connection at a time. A background loop reads the request line,
 * the headers and the body, queues them as a Call and writes the current answer. The test thread
 * changes the answer and reads the calls meanwhile, hence the volatile field and the concurrent
 * queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.CommonSdk.Tests;

/// <summary>A real HTTP server on loopback that gives whatever answer was set last.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Call> m_calls = new();
    private volatile string m_answer = "";

    public TestServer()
    {
        Answer(200);
        m_listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = new Uri($"http://{m_listener.LocalEndpoint}/");
        Task.Run(Serve);
    }

    public Uri Address { get; }
    public Call[] Calls => [.. m_calls];

    /// <summary>The body must be ASCII.</summary>
    public void Answer(int status, string body = "", params string[] headers) =>
        m_answer = string.Join(
            "\r\n",
            [$"HTTP/1.1 {status} Status", "Connection: close", $"Content-Length: {body.Length}", .. headers, "", body]
        );

    public void Dispose() => m_listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await m_listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            var line = (await reader.ReadLineAsync())!;
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // The blank line after the headers splits into one part, fails the pattern and ends
            // the loop.
            while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
                headers[name] = value;
            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0)
                await reader.ReadBlockAsync(body);

            // Queued before the answer is written, so a client that has its answer finds its call
            // in Calls. "POST /logs/submit HTTP/1.1" is cut to "POST /logs/submit".
            m_calls.Enqueue(new Call(line[..line.LastIndexOf(' ')], headers, new string(body)));
            await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(m_answer));
        }
    }

    /// <param name="Target">The method and the path.</param>
    public sealed record Call(string Target, Dictionary<string, string> Headers, string Body);
}
