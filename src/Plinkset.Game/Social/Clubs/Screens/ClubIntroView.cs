using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>What a player without a club sees first: what a club of their own costs, or a search for one to join.</summary>
public sealed partial class ClubIntroView : CasualView
{
    private int m_creationCost;
    private PXText creationCostText = null!;
    private PXDynamicImage creationCurrencyIcon = null!;
    private PXUIButton joinClubButton = null!;
    private Action m_onCreate = null!;
    private Action m_onJoin = null!;

    public void Setup(int creationCost, string creationCurrency, Action onCreate, Action onJoin)
    {
        (m_onCreate, m_onJoin) = (onCreate, onJoin);
        m_creationCost = creationCost;
        creationCostText.SetText(creationCost.ToString("N0"), false);
        if (InventoryHelper.GetIconPath(creationCurrency) is { Length: > 0 } path)
            creationCurrencyIcon.SetBaseSprite(path);
    }

    public void FreeClubCreate()
    {
        creationCostText.SetText("FREE", false);
        joinClubButton.SetState(false, PXButtonColors.Green);
    }

    public void ResetClubButtons()
    {
        creationCostText.SetText(m_creationCost.ToString("N0"), false);
        joinClubButton.SetState(true, PXButtonColors.Blue);
    }

    public void OnCreateClick() => m_onCreate();

    public void OnJoinClick() => m_onJoin();

    // Back from a member's profile, the search takes the player on to the club that was open; it clears the state.
    protected override void HandleSceneState()
    {
        base.HandleSceneState();
        if (m_parentController?.m_sceneState?.m_state == ClubSceneController.STATE_SEARCH)
            m_onJoin();
    }
}
