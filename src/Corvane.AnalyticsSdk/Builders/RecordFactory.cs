namespace Corvane.AnalyticsSdk.Builders;

/// <summary>Its other factories and its one-call methods are generated from the schemas.</summary>
public partial class RecordFactory(IRecordContext context) : IRecordFactory
{
    public DeepLinkEventBuilder DeepLinkEventBuilder(
        string linkId,
        UUID linkInvocationUUID,
        DeepLinkExecutionResult executionResult
    ) => DeepLinkEventBuilder(linkId, linkInvocationUUID, executionResult, DeepLinkInteractionType.Open);
}
