/*
 * Loads one bundled resource synchronously, as bytes or as text depending on the MessagePack flag,
 * and refuses the asynchronous path.
 */
namespace Plinkset.Game.RefData.Providers;

/// <summary>Reads a snapshot that ships with the game.</summary>
public sealed class ResourceProvider(string filePath, bool enableMessagePack) : BaseProvider
{
    private readonly string m_filePath = filePath;
    private readonly bool m_enableMessagePack = enableMessagePack;

    public override bool LoadData(DataLoad load)
    {
        var chunk = m_enableMessagePack
            ? DataChunk.Of(Resources.Bytes(m_filePath))
            : DataChunk.Of(Resources.Text(m_filePath));
        // The chunk is processed and the load completed before the result is judged, so a failed
        // chunk goes through both calls too.
        load.ProcessData(chunk);
        load.Complete();
        return chunk != DataChunk.Failed;
    }

    public override bool LoadDataAsync(DataLoad load)
    {
        Log.Error("Async resource loading is not supported");
        return load.Fail();
    }
}
