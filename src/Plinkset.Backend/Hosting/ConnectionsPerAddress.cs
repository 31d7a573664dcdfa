using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// How many connections one address may hold open at once. A game holds a few; one beyond the bound is closed before
/// a byte of it is read, so that an address cannot tie up the server with connections it barely uses.
/// </summary>
/// <param name="max">Many games behind one address, or a test's burst of requests, stay well within it.</param>
internal sealed class ConnectionsPerAddress(int max)
{
    private readonly ConcurrentDictionary<IPAddress, int> m_open = new();

    /// <summary>A Kestrel connection middleware.</summary>
    public ConnectionDelegate AdmitAsync(ConnectionDelegate next) =>
        async connection =>
        {
            if ((connection.RemoteEndPoint as IPEndPoint)?.Address is not { } address)
            {
                await next(connection);
                return;
            }
            if (m_open.AddOrUpdate(address, 1, (_, count) => count + 1) > max)
            {
                Leave(address);
                connection.Abort();
                return;
            }
            try
            {
                await next(connection);
            }
            finally
            {
                Leave(address);
            }
        };

    private void Leave(IPAddress address)
    {
        // Removes the entry once its last connection is gone, unless another arrived meanwhile.
        if (m_open.AddOrUpdate(address, 0, (_, count) => count - 1) == 0)
            m_open.TryRemove(new KeyValuePair<IPAddress, int>(address, 0));
    }
}
