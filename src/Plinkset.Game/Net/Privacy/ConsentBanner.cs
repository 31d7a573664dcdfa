namespace Plinkset.Game.Net.Privacy;

/// <summary>How the consent platform's first layer, a centred pop-up, looks and behaves.</summary>
public sealed record ConsentBanner(string HeaderImageUrl, bool BackButtonDisabled, string StatusBarColor);
