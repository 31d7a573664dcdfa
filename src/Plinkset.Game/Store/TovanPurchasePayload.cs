namespace Plinkset.Game.Store;

/// <summary>What a purchase grants.</summary>
/// <param name="reference">Names the offer that was bought.</param>
public sealed record TovanPurchasePayload(IReadOnlyDictionary<string, int> items, string reference, int type = 0);
