namespace Corvane.CommonSdk.DynamicData;

public sealed class AsyncOpResponse(bool status, bool cached, int time, DataMap? resultDictionary)
{
    public bool ok => status;
    public bool isCached => cached;

    /// <summary>How old the result is.</summary>
    public int age => time;

    public DataMap? result => resultDictionary;
}
