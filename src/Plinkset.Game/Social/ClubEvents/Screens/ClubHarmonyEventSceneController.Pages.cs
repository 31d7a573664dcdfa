/*
 * Pages the club's members through a fixed set of member views and keeps the personal goal panel
 * in step with the event. SetupPages takes a new list and works out the page count; the arrows
 * then only move m_currentPageNumber and redraw the dots and slots. RefreshGoal draws the goal,
 * and CheckEventEnded latches m_eventEndedShown so that the ended notice replaces it. A claim ends
 * in ReloadEvent, which shows the loading state and reads the event again.
 */
using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubHarmonyEventSceneController
{
    private void SetupPages(List<ClubHarmonyEvent.MemberData> friendData)
    {
        m_friendData = friendData;
        // Rounds up, so a part-filled page counts: 13 members at 6 a page give (13 + 5) / 6 = 3
        // pages, and an empty list gives 0.
        m_numPages = (friendData.Count + m_maxItemsPerPage - 1) / m_maxItemsPerPage;
        // Keeps the player's page across a reload and pulls it back if the list has shrunk; with
        // no pages it settles on 0.
        m_currentPageNumber = Math.Clamp(m_currentPageNumber, 0, Math.Max(0, m_numPages - 1));
        RefreshIndicators();
        RefreshPage();
    }

    private void RefreshIndicators()
    {
        m_pageIndicators.DestroyChildren();
        for (var page = 0; page < m_numPages; page++)
            m_pageIndicators.AddChild(
                Kit.Icon(page == m_currentPageNumber ? "Sprites/ClubEvents/HarmonyDone" : "icon/white-circle", 22)
            );
    }

    private void RefreshPage()
    {
        m_leftButton.Active = m_currentPageNumber > 0;
        m_rightButton.Active = m_currentPageNumber < m_numPages - 1;
        for (var slot = 0; slot < m_friendViews.Count; slot++)
        {
            var index = m_currentPageNumber * m_maxItemsPerPage + slot;
            // Slots past the end of the list are set up with null. On the third page of the
            // example above, slot 0 holds member 12 and the rest are empty.
            m_friendViews[slot].Setup(index < m_friendData.Count ? m_friendData[index] : null);
        }
        m_emptyNotice.Active = m_friendData.Count == 0;
    }

    private void NextPage()
    {
        if (m_currentPageNumber >= m_numPages - 1)
            return;
        m_currentPageNumber++;
        RefreshIndicators();
        RefreshPage();
    }

    private void PreviousPage()
    {
        if (m_currentPageNumber <= 0)
            return;
        m_currentPageNumber--;
        RefreshIndicators();
        RefreshPage();
    }

    private void RefreshGoal()
    {
        if (m_activeEvent is not { } harmony)
            return;
        var goal = harmony.GetCurrentGoal();
        m_allGoalsCompleteView.Active = harmony.IsGoalEventComplete();
        m_goalItemView.Active = goal is not null && !m_eventEndedShown;
        m_personalEventEndedView.Active = m_eventEndedShown;
        if (goal is null)
            return;
        m_goalCount.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                LM.Text("PX#Personal Goal: {0}/{1}"),
                harmony.GetCurrentGoalNumber(),
                harmony.GetTotalGoals()
            ),
            false
        );
        m_goalIcon.Sprite = Art.Load(goal.m_iconPath);
        m_goalDescription.SetText(goal.GetDescription(), false);
        m_goalProgress.Show(goal.m_progress, goal.m_requiredProgress);
        m_goalClaimButton.Active = goal.CanRedeem;
    }

    /// <summary>Once the personal goals' time is up with a goal unfinished, the panel says so instead.</summary>
    private void CheckEventEnded()
    {
        if (m_eventEndedShown || m_activeEvent is not { } harmony || !m_eventView.Active)
            return;
        // The notice needs all three: the time is up, the goals are not all done, and a current
        // goal is still incomplete. A finished but unclaimed goal therefore stays on screen to be
        // claimed.
        if (
            harmony.GetGoalEventEnd() > Game.GetTime()
            || harmony.IsGoalEventComplete()
            || harmony.GetCurrentGoal() is not { m_isComplete: false }
        )
            return;
        m_eventEndedShown = true;
        RefreshGoal();
    }

    private void OnGoalClaimClicked()
    {
        if (m_activeEvent is not { } harmony)
            return;
        harmony.RedeemCurrentGoal(out var rewards);
        // Hidden before the reward window opens, so the same goal cannot be tapped again;
        // RefreshGoal brings it back if a goal can be redeemed.
        m_goalClaimButton.Active = false;
        if (rewards is not { Count: > 0 })
        {
            ReloadEvent();
            return;
        }
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, ReloadEvent).Show();
    }

    private void ReloadEvent()
    {
        if (!Node.Exists || m_exiting)
            return;
        ShowLoading();
        RefreshEvent();
    }
}
