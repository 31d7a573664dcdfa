using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Events.Collection.Screens;

/// <summary>
/// The headline's standings: the top of the week's board, the player among their neighbours, and the prizes by place.
/// After a round it shows the place that the round's star points reach, and back moves the round's flow on.
/// </summary>
public sealed partial class HeadlineSceneController : EventSceneController<Headline>
{
    public const string SceneName = HeadlineGameFlowStep.SceneName;
    public const string Title = "PX#Star Race";
    public const string Background = "Sprites/Headline/Background";
    public const string NoBoardText = "PX#Win cherries in a round to join the race!";

    private Headline? m_headline;

    /// <summary>The player's own row, which the list brings into view once it has been laid out.</summary>
    private Node? m_ownRow;

    protected override Headline? ActiveEvent => m_headline;

    private bool IsManualEntry => Parameter<bool>(HeadlineGameFlowStep.PARAM_MANUAL_ENTRY);

    /// <summary>The standings, opened by the player; nothing opens without a running headline.</summary>
    public static bool Open(string previousScene)
    {
        var game = Plinkset.Get();
        return game.m_headlines.GetActiveHeadline() is not null
            && game.m_sceneManager.LoadScene(
                SceneName,
                game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
                new() { [PARAM_PREV_SCENE] = previousScene, [HeadlineGameFlowStep.PARAM_MANUAL_ENTRY] = true }
            );
    }

    public override void Initialize()
    {
        m_headline = Game.m_headlines.GetActiveHeadline();
        AnimateToActiveBackground(Art.Load(Background), 0.3f);
        base.Initialize();
        if (m_headline is not { } headline)
            return;
        m_title.SetText(Title);
        m_timer.Initialize(headline.Schedule.End(), true, "Event Ended");
        ShowPrizes(headline);
        // After a round the backend may not have counted its points yet; the local copy has.
        Show(IsManualEntry ? headline.GetLeaderboard() : headline.GetPostRoundLeaderboard());
        if (IsManualEntry)
            headline.QueryLeaderboard(board =>
            {
                if (Exists && !IsExiting)
                    Show(board);
            });
    }

    /// <summary>Entered by hand it goes back where it came from; after a round it moves the flow on.</summary>
    protected override void Leave()
    {
        if (IsManualEntry || !Game.GameFlow.CurrentGameFlowExists())
            GoToScene(GetPrevSceneName() ?? Game.lobbyController.GetLastLobbyScene());
        else
            Game.GameFlow.GoToNextStep();
    }

    private void Show(Leaderboard? board)
    {
        foreach (var row in m_rows.Children.ToList())
            row.Destroy();
        m_ownRow = null;
        var own = board?.Self;
        m_empty.Active = board is null || (own is null && board.Top.Count == 0);
        m_place.SetText(own is { Rank: > 0 } ? $"#{own.Rank}" : "-");
        m_points.SetText($"{own?.Score ?? 0:N0}");
        if (board is null)
            return;
        var shown = new HashSet<int>();
        foreach (var entry in board.Top.Concat(board.Above).Append(own).Concat(board.Below))
        {
            if (entry is null || entry.Rank <= 0 || !shown.Add(entry.Rank))
                continue;
            var isOwn = entry.EntityId == own?.EntityId;
            var row = m_rows.AddChild(LeaderboardEntityView.Build(entry, isOwn, null));
            if (isOwn)
                m_ownRow = row;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_ownRow is not { } row || m_ownRow.Rect.Height <= 0)
            return;
        m_list.JumpTo(m_list.OffsetOf(row));
        m_ownRow = null;
    }

    private void ShowPrizes(Headline headline)
    {
        foreach (var (index, bucket) in headline.RankBuckets.OrderBy(bucket => bucket.rankThreshold).Index())
            m_prizes.AddChild(
                LeaderboardRewardView.Build(
                    index,
                    bucket.displayName ?? "",
                    Game.m_rewardGroups.Get(bucket.rewardGroup)
                )
            );
    }
}
