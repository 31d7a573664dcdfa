namespace Plinkset.Game.Analytics;

/// <summary>The answer of a browser store to a purchase; a mobile build never gets one.</summary>
public sealed record WebGLReceipt(string? callback_id, Dictionary<string, string>? response);
