/*
 * Asks for a rating and sends the player one of two ways. Five stars goes to the rating prompt and
 * closes the window; fewer stars swaps the page for a question, whose yes opens the feedback form
 * and whose no closes the window. Both star buttons do nothing further when the online check
 * fails.
 */
namespace Plinkset.Game.Lobby.Screens.Feedback;

/// <summary>Sends a delighted player to the store's rating page, and offers any other the feedback form.</summary>
public sealed partial class RateUsView : WindowController
{
    public const string PrefabPath = CVRatingPrompt.RateUsWindow;

    public override void Setup()
    {
        base.Setup();
        // Kept off until OnShowComplete, so that neither button can be pressed while the window is
        // still coming in.
        ShowStarButtons(false);
    }

    public void OnRatingRequest()
    {
        if (!OfflineWarningHelper.RequireOnline())
            return;
        Plinkset.Get().m_ratingPrompt.UserWantToRate();
        Hide();
    }

    public void DisplayFeedbackForm()
    {
        if (!OfflineWarningHelper.RequireOnline())
            return;
        Plinkset.Get().m_ratingPrompt.UserWantRemind();
        ShowRatingForm(false);
    }

    public void OnFeedbackRequest()
    {
        FeedbackWindowView.Open();
        Hide();
    }

    public void DisplayRatingForm()
    {
        ShowRatingForm(true);
        Hide();
    }

    protected override void OnShowComplete()
    {
        base.OnShowComplete();
        m_title.Active = true;
        ShowStarButtons(true);
    }

    private void ShowStarButtons(bool isShown) => m_oneToFourStar.Active = m_fiveStar.Active = isShown;

    private void ShowRatingForm(bool isShown)
    {
        m_feedbackText.Active = m_yes.Active = m_no.Active = !isShown;
        m_title.Active = m_slogan.Active = m_starContainer.Active = isShown;
        ShowStarButtons(isShown);
    }
}
