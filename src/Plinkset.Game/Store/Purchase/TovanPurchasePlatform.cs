/*
 * Numbers the platforms explicitly, with Invalid set apart at 100.
 */
namespace Plinkset.Game.Store.Purchase;

public enum TovanPurchasePlatform
{
    IOS = 0,
    Android = 1,
    Amazon = 2,
    WebGL = 3,
    Editor = 4,
    Invalid = 100,
}
