namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>The picture that an item has on a card, in place of its own icon.</summary>
public sealed record RewardToSprite(string ItemName, string Sprite, string? SpriteBg = null);
