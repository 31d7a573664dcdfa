/*
 * Picks two messages from the scores and ranks given to it. Initialize stores the event and calls
 * CalculateAndDisplayMessages, which writes final results when the event is not ready and
 * otherwise compares the teams, then leaves the player's line to ShowPlayerLine. That line may
 * need the name of the player ahead, so it can be written later, when the profile query answers.
 * The left team is treated as the user's own throughout.
 */
using System.Globalization;

namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>Two lines under the standings: how the team stands against its rival, and how the player stands in it.</summary>
public sealed class TeamVsTeamEventPopUpEncouragerView : Behaviour
{
    private PXText m_teamProgressTopText = null!;
    private PXText m_individualProgressBottomText = null!;
    private TeamLeaderboardEvent? m_eventData;

    public static Node Build(out TeamVsTeamEventPopUpEncouragerView encourager)
    {
        var view = new TeamVsTeamEventPopUpEncouragerView();
        encourager = view;
        return Kit.Well(
                Ui.Column(
                    Space.Tiny,
                    Kit.Body("", 18).AtMostWide(820).Into(out view.m_teamProgressTopText),
                    Kit.Body("", 18).AtMostWide(820).Into(out view.m_individualProgressBottomText)
                )
            )
            .With(view);
    }

    public void Initialize(
        TeamLeaderboardEvent eventData,
        LeaderboardEntity leftTeam,
        Leaderboard? leftTeamUserLeaderboard,
        LeaderboardEntity rightTeam
    )
    {
        m_eventData = eventData;
        CalculateAndDisplayMessages(leftTeam, leftTeamUserLeaderboard, rightTeam);
    }

    public void CalculateAndDisplayMessages(
        LeaderboardEntity leftTeam,
        Leaderboard? leftTeamUserLeaderboard,
        LeaderboardEntity rightTeam
    )
    {
        var (a, b) = (leftTeam.Score, rightTeam.Score);
        // 0 stands for a player without an entry on the board.
        var rank = leftTeamUserLeaderboard?.Self?.Rank ?? 0;
        // A missing event counts as not ready, so the results are shown for it too.
        if (m_eventData?.IsReady() != true)
        {
            m_teamProgressTopText.SetText(
                leftTeam.Rank == 1
                    ? "Congratulations, your team came in 1st place. Big high five from Pipsa!"
                    : Format("Your rank was {0}. Try again! Pipsa's wishing you luck!", leftTeam.Rank),
                false
            );
            m_individualProgressBottomText.SetText(
                rank == 1
                    ? "Congratulations, you took the top spot on your team!"
                    : Format(
                        "Congratulations, your rank was {0} on your team. Get 1st for the big prize next time!",
                        rank
                    ),
                true
            );
            return;
        }
        // The difference is taken so that it stays positive: 30 against 50 reads as 20 points
        // behind, 50 against 30 as 20 ahead.
        if (a < b)
            m_teamProgressTopText.SetText(
                Format("The other team is in the lead by {0} points, catch up, Pipsa believes in you!", b - a),
                false
            );
        else if (a == b)
            m_teamProgressTopText.SetText("Score a point to break the tie and win!", true);
        else
            m_teamProgressTopText.SetText(
                Format(
                    "The team is beating {0} by {1} points. Don't let them catch up. Get a bigger lead!",
                    rightTeam.EntityId,
                    a - b
                ),
                false
            );
        ShowPlayerLine(leftTeamUserLeaderboard, rank);
    }

    private void ShowPlayerLine(Leaderboard? board, int rank)
    {
        var top = board?.Top ?? [];
        if (rank == 1)
        {
            m_individualProgressBottomText.SetText("Great work! You are the top contributor on your team!", true);
            return;
        }
        // Past this check the list holds at least one entry, which the indexing below depends on.
        if (rank == top.Count || top.Count == 0)
        {
            m_individualProgressBottomText.SetText("Place higher and earn a big prize! You can do it!", true);
            return;
        }
        // Ranks start at 1 and indices at 0, so rank 4 looks at top[2], the third place; this
        // needs Top to run from rank 1 without gaps. A player with no rank, or one below the list,
        // is measured against its last entry instead: if that has rank 10 in a list of ten, the
        // index is 9. The clamp keeps the index inside the list.
        var ahead =
            rank - 1 < top.Count && rank >= 2 ? top[rank - 2] : top[Math.Clamp(top[^1].Rank - 1, 0, top.Count - 1)];
        // A player without an entry counts as having 0 points, so the gap is the other's whole
        // score.
        var gap = ahead.Score - (board?.Self?.Score ?? 0);
        Plinkset
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                [ahead.EntityId ?? ""],
                (_, profiles) =>
                {
                    // The answer can come after this view is gone, and its text must not be
                    // touched then.
                    if (!Exists)
                        return;
                    // A profile that is missing or has no name reads as Guest.
                    var name = profiles.GetValueOrDefault(ahead.EntityId ?? "")?.GetUserName() ?? "Guest";
                    // The name is escaped so that markup typed into it is not taken as formatting.
                    m_individualProgressBottomText.SetText(
                        Format(
                            "{0} is {1} points ahead of you, place higher and earn a bigger prize!",
                            RichText.Escape(name),
                            gap
                        ),
                        false
                    );
                }
            );
    }

    private static string Format(string text, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);
}
