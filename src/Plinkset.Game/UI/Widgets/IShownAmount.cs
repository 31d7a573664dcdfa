namespace Plinkset.Game.UI.Widgets;

/// <summary>A counter of one item that a window shows, which the wallets behind it show too while it counts up.</summary>
public interface IShownAmount
{
    bool Exists { get; }
    string Item { get; }
    int Shown { get; }
}
