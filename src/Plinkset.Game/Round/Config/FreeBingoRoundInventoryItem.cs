/*
 * Gives free round entitlements an item type of their own, with no members beyond InventoryItem's.
 */
namespace Plinkset.Game.Round.Config;

public sealed class FreeBingoRoundInventoryItem : InventoryItem;
