namespace Plinkset.Game.RefData.Providers;

/// <summary>Reads a snapshot that ships with the game.</summary>
public sealed class ResourceProvider(string filePath, bool enableMessagePack) : BaseProvider
{
    public override bool LoadData(DataLoad load)
    {
        var chunk = enableMessagePack
            ? DataChunk.Of(Resources.Bytes(filePath))
            : DataChunk.Of(Resources.Text(filePath));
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
