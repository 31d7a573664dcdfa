namespace Corvane.AnalyticsSdk;

/// <summary>For a game without an age gate.</summary>
public sealed class NullCoppa : IAnalyticsCoppa
{
    public bool UnderAge => false;

    public void InitCoppa(AvroAnalytics avro) { }
}
