namespace Plinkset.Game.Core.Attribution;

public sealed record AttributionEvent(string Token)
{
    /// <summary>Sent back to the studio.</summary>
    public Dictionary<string, string> CallbackParameters { get; } = [];

    /// <summary>Passed on to advertising networks.</summary>
    public Dictionary<string, string> PartnerParameters { get; init; } = [];

    public (double Amount, string Currency, string TransactionId)? Revenue { get; init; }
}
