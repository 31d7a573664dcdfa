/*
 * Creates event builders; RecordFactory implements this deep-link overload with the interaction
 * type Open.
 */
namespace Corvane.AnalyticsSdk.Builders;

public partial interface IRecordFactory
{
    DeepLinkEventBuilder DeepLinkEventBuilder(
        string linkId,
        UUID linkInvocationUUID,
        DeepLinkExecutionResult executionResult
    );
}
