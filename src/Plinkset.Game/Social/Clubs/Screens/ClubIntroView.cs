using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>What a player without a club sees first: what a club of their own costs, or a search for one to join.</summary>
public sealed partial class ClubIntroView : CasualView
{
    private int m_creationCost;
    private PXText creationCostText = null!;
    private PXDynamicImage creationCurrencyIcon = null!;
    private PXUIButton joinClubButton = null!;

    private ClubViewController Controller => (ClubViewController)m_parentController!;

    public void Setup(int creationCost, string creationCurrency)
    {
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

    public void OnCreateClick() => Controller.ShowCreateView();

    // The search replaces the introduction rather than lying over it, as both fill the same panel.
    public void OnJoinClick() => Controller.ShowSearchView(true);

    // Back from a member's profile, the search takes the player on to the club that was open; it clears the state.
    protected override void HandleSceneState()
    {
        base.HandleSceneState();
        if (m_parentController?.m_sceneState?.m_state == ClubSceneController.STATE_SEARCH)
            OnJoinClick();
    }
}
