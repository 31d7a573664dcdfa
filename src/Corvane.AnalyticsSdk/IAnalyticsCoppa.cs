namespace Corvane.AnalyticsSdk;

/// <summary>Decides whether the player is a child, and tells the engine through <see cref="AvroAnalytics.SetCoppa"/>.</summary>
public interface IAnalyticsCoppa
{
    bool UnderAge { get; }

    void InitCoppa(AvroAnalytics avro);
}
