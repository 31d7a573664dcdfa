namespace Plinkset.Game.Lobby.Screens.Feedback;

/// <summary>Sends a delighted player to the store's rating page, and offers any other the feedback form.</summary>
public sealed partial class RateUsView : WindowController
{
    public const string PrefabPath = CVRatingPrompt.RateUsWindow;

    public override void Setup()
    {
        base.Setup();
        m_starButtons.Active = false;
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
        (m_ratingForm.Active, m_feedbackQuestion.Active) = (false, true);
    }

    public void OnFeedbackRequest()
    {
        FeedbackWindowView.Open();
        Hide();
    }

    public void DisplayRatingForm()
    {
        (m_ratingForm.Active, m_feedbackQuestion.Active) = (true, false);
        Hide();
    }

    protected override void OnShowComplete()
    {
        base.OnShowComplete();
        m_starButtons.Active = true;
    }
}
