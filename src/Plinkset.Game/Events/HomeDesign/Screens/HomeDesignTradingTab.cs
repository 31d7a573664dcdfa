/*
 * Numbers the trading tabs explicitly, so reordering the names leaves their values alone.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

public enum TradingTab
{
    MyRequests = 0,
    Pending = 1,
    Requests = 2,
}
