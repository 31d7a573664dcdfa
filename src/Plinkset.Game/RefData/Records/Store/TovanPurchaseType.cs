/*
 * Names the purchase kinds that RDIAPProduct can have.
 */
namespace Plinkset.Game.RefData.Records.Store;

[IntegersOnly]
public enum TovanPurchaseType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
