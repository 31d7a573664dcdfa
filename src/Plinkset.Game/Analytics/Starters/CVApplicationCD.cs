namespace Plinkset.Game.Analytics.Starters;

/// <summary>The game's application codes with the maker's services, one for each store.</summary>
public sealed record CVApplicationCD(int googlePlay, int iOS, int amazon, int webGL);
