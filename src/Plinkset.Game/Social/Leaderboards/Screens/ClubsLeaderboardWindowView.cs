/*
 * Wraps the ordinary leaderboard window in a club frame and adds a button that leads to a linked
 * event. CreateWindow is the way in: it makes the wrapper, whose Build method lays out the
 * container and the button, then puts the inner window into that container, sets both up and shows
 * the wrapper. It returns null when there are no boards or when either window cannot be created.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>The leaderboard window inside a club frame, with a button that goes to the event that the boards belong to.</summary>
public sealed partial class ClubsLeaderboardWindowView : WindowController
{
    public const string LeaderboardWindowPrefab = LeaderboardWindowView.LeaderboardWindowPrefab;
    public const string WrapperWindowPrefab = "Prefabs/Clubs/clubleaderboards/ClubsLeaderboardWrapperWindow";

    private Node m_leaderboardWindowContainer = null!;
    private Node m_gotoButton = null!;
    private Action? m_gotoLinkedEvent;

    public static WindowController? CreateWindow(List<LeaderboardViewConfig>? leaderboards, Action? gotoLinkedEvent)
    {
        if (leaderboards is not { Count: > 0 })
            return null;
        if (InstantiateWindowController<ClubsLeaderboardWindowView>(WrapperWindowPrefab) is not { } wrapper)
            return null;
        if (
            Templates.Create<LeaderboardWindowView>(LeaderboardWindowPrefab, wrapper.m_leaderboardWindowContainer)
            is not { } inner
        )
        {
            // The wrapper already exists at this point, so it is destroyed to avoid leaving an
            // empty frame behind.
            Log.Error($"Leaderboard window not created: {LeaderboardWindowPrefab}");
            wrapper.Node.Destroy();
            return null;
        }
        // The wrapper's frame closes both; the inner window has no frame of its own.
        inner.showCloseButton = ConditionalBool.False;
        inner.showBackButton = ConditionalBool.False;
        inner.Setup(leaderboards, null);
        wrapper.Setup();
        // Club screens wear blue.
        wrapper.SetTitleBackgroundSprite(Looks.Ribbon(ButtonColor.Blue));
        wrapper.m_gotoLinkedEvent = gotoLinkedEvent;
        // Without a linked event the button would do nothing, so it is hidden.
        wrapper.m_gotoButton.Active = gotoLinkedEvent is not null;
        wrapper.SetBackButtonAsCloseButton();
        wrapper.Show();
        return wrapper;
    }

    /// <summary>
    /// Reads the field when the button is pressed, which lets Build wire the button before
    /// CreateWindow has stored the action.
    /// </summary>
    public void LoadLinkedEvent() => m_gotoLinkedEvent?.Invoke();

    [Template(WrapperWindowPrefab)]
    private static Node Build(ClubsLeaderboardWindowView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Club Leaderboards");
        return Ui.Column(
            Space.Medium,
            Ui.Row(Space.Small, Kit.Icon("icon/busts-in-silhouette", 40), Kit.Tag("PX#Your club's standing")),
            Ui.Layers().Sized(900, 470).Into(out view.m_leaderboardWindowContainer),
            Kit.Button("PX#Go to event", ButtonColor.Green, view.LoadLinkedEvent).Into(out view.m_gotoButton)
        );
    }
}
