/*
 * Builds one row of a team's column and fills it through separate setters for place, name and
 * points. Each of these raises a flag, and CanIBeShown holds once all three have run, which a
 * caller can check before Show. SetComputerPlayer chooses the plain picture and clears the mark of
 * the player's own row, so Select has to come after it. Select then lights the background and
 * swaps in the player's own picture, and DeSelect puts the former alpha back.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>One player of a team's column: place, picture, name and points. The player's own row is lit.</summary>
public sealed class TeamVsTeamEventPopUpTeamUserRowView : Behaviour
{
    private PXText m_usersPosition = null!;
    private PXText m_usersName = null!;
    private PXText m_usersPoints = null!;
    private PXDynamicImage m_picture = null!;
    /// <summary>
    /// Read by the picture callback in Select: a row given to someone else in the meantime has this
    /// cleared and drops the late picture.
    /// </summary>
    private bool m_isOwn;
    private Node m_computerBadge = null!;
    private Surface? m_background;
    /// <summary>
    /// Holds the alpha that Select found, so that DeSelect can restore it: 0.22 is kept, 0.75 is
    /// shown, 0.22 returns. It is 0 until Select has run.
    /// </summary>
    private float cachedBackgroundAlpha;
    private float highlightBackgroundAlpha = 0.75f;
    /// <summary>
    /// These three flags are raised by the setters and not lowered again, so a row that is hidden
    /// and reused still passes CanIBeShown.
    /// </summary>
    private bool m_hasUserPositionBeenFilled;
    private bool m_hasUserNameBeenFilled;
    private bool m_hasUserPointsBeenFilled;

    public static Node Build(out TeamVsTeamEventPopUpTeamUserRowView row)
    {
        var view = new TeamVsTeamEventPopUpTeamUserRowView();
        row = view;
        return Kit.ListRow(
                Kit.Medallion(null, ButtonColor.Purple, 40).Holding(Kit.Number("", 18).Into(out view.m_usersPosition)),
                Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Blue, 40)
                    .Set<PXDynamicImage>(image => view.m_picture = image),
                Ui.Column(
                        0,
                        Kit.Heading("", 18).LeftAligned().Into(out view.m_usersName),
                        Kit.ComputerPlayerBadge().Scaled(0.8f).Hidden().Into(out view.m_computerBadge)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Number("", 20).RightAligned().Into(out view.m_usersPoints)
            )
            .Set<Surface>(surface =>
            {
                // Faint, so that the player's row stands out when it is lit to the highlight's alpha.
                surface.Look = new Plate(Color.Hex(0x8A3BE8).WithAlpha(0.22f)) { Radius = 14 };
                view.m_background = surface;
            })
            .With(view);
    }

    public void SetPosition(string text)
    {
        m_usersPosition.SetText(text, false);
        m_hasUserPositionBeenFilled = true;
    }

    public void SetUserName(string text)
    {
        m_usersName.SetTyped(text);
        m_hasUserNameBeenFilled = true;
    }

    public void SetUserPoints(string text)
    {
        m_usersPoints.SetText(text, false);
        m_hasUserPointsBeenFilled = true;
    }

    public void SetComputerPlayer(bool isComputerPlayer)
    {
        // Cleared before the new picture is set, because a Facebook picture asked for by an
        // earlier Select may still be on its way.
        m_isOwn = false;
        m_computerBadge.Active = isComputerPlayer;
        m_picture.SetBaseSprite(isComputerPlayer ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend");
    }

    public bool CanIBeShown() => m_hasUserPositionBeenFilled && m_hasUserNameBeenFilled && m_hasUserPointsBeenFilled;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Marks the player's own row, which wears the face that the lobby shows.</summary>
    public void Select()
    {
        m_isOwn = true;
        var game = Plinkset.Get();
        if (game.IsFacebookConnected())
            game.m_facebook.QueryFacebookImage(
                game.m_facebook.GetFacebookId(),
                (success, sprite) =>
                {
                    // The row may show someone else by the time the picture comes.
                    if (success && sprite is not null && Exists && m_isOwn)
                        m_picture.SetSprite(sprite);
                }
            );
        else
            m_picture.SetBaseSprite("icon/cat-face");
        if (m_background?.Look is not Plate plate)
            return;
        cachedBackgroundAlpha = plate.Top.A;
        SetBackgroundAlpha(highlightBackgroundAlpha);
    }

    public void DeSelect() => SetBackgroundAlpha(cachedBackgroundAlpha);

    private void SetBackgroundAlpha(float alpha)
    {
        // The look is replaced by a changed copy of the plate, which keeps its other settings,
        // such as the radius of 14.
        if (m_background?.Look is Plate plate)
            m_background.Look = plate with { Top = plate.Top.WithAlpha(alpha), Bottom = plate.Bottom.WithAlpha(alpha) };
    }
}
