namespace Plinkset.Game.UI.Widgets;

/// <summary>
/// While a reward window shows a wallet of its own, the HUD's wallet shows the same amounts, so that the player never
/// sees two balances at once; it catches up when the window is gone.
/// </summary>
public sealed class WalletHold
{
    private readonly List<IShownAmount[]> m_holders = [];

    public static WalletHold Current => Host.Current.Shared<WalletHold>();

    public void Take(IShownAmount[] purses) => m_holders.Add(purses);

    public void Release(IShownAmount[] purses) => m_holders.Remove(purses);

    /// <summary>What the newest holder shows of the item; null while nothing holds the wallet.</summary>
    /// <remarks>Asked every frame, so it allocates nothing: a lambda over the item would.</remarks>
    public int? Shown(string item)
    {
        if (m_holders.Count == 0)
            return null;
        foreach (var purse in m_holders[^1])
        {
            if (purse.Exists && purse.Item == item)
                return purse.Shown;
        }
        return null;
    }
}
