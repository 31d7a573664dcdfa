namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The board game's pack: a violet card with its multiplier in the pack's colour.</summary>
public sealed class BoardGameSaleIAPBanner : BoardGameSaleIAPBannerBase
{
    private static readonly ButtonColor[] m_bannerStyles = [ButtonColor.Blue, ButtonColor.Green, ButtonColor.Amber];

    public static Node Build(int index) =>
        Build(
            new BoardGameSaleIAPBanner(),
            index,
            m_bannerStyles[index % m_bannerStyles.Length],
            Looks.Card with
            {
                Radius = 20,
            }
        );

    public override void ToggleDeactivatedState(bool isActive) =>
        m_background.GetOrAdd<Group>().Alpha = isActive ? 1 : 0.55f;
}
