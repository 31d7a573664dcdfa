using Plinkset.Game.Core.Util;
using Plinkset.Game.Net;

namespace Plinkset.Testing;

/// <summary>A send action whose requests the test answers by hand, for answers and orders that the backend never gives.</summary>
public sealed class ScriptedService
{
    private readonly Queue<(WebRequest Request, string Body)> m_waiting = new();

    public int Waiting => m_waiting.Count;

    /// <summary>The JSON body of the oldest request that has no answer yet.</summary>
    public string NextBody => m_waiting.Peek().Body;

    public void Send(WebRequest request) => m_waiting.Enqueue((request, JSONHelper.ToJson(request.m_parameters)));

    public void Answer(string json, bool success = true)
    {
        var (request, _) = m_waiting.Dequeue();
        request.OnComplete?.Invoke(new WebResponse(success, json, []), request);
    }

    public void Fail() => Answer("""{"status":500,"message":"Something went wrong."}""", success: false);
}
