namespace Corvane.CommonSdk.DynamicData;

public sealed record AsyncOpResponse(bool ok, bool isCached, int age, DataMap? result);
