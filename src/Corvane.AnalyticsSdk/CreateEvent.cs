namespace Corvane.AnalyticsSdk;

/// <param name="itemActionUUID">The item action that holds the balances which the record starts from.</param>
public delegate T CreateEvent<out T>(UUID eventUUID, UUID sessionUUID, UUID? itemActionUUID);
