using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>One member on a page: their picture and name, coloured by whether they have finished.</summary>
public sealed class ClubHarmonyFriendView : Behaviour
{
    private static readonly Color CompleteColor = Color.Hex(0x8CE63F);
    private static readonly Color ActiveColor = Color.Hex(0xFFF0D6);

    public const float Width = 136;
    public const float Height = 146;

    private PXText m_nameText = null!;
    private Node m_completeIndicator = null!;
    private Node m_computerBadge = null!;
    private PXDynamicImage m_picture = null!;
    private Node m_frame = null!;
    private Surface m_nameFrame = null!;
    private static readonly Plate ActiveNameFrame = Looks.Pill;
    private static readonly Plate CompleteNameFrame = Looks.Pill with { Edge = CompleteColor };

    // The picture of a member that a later page has replaced is not shown.
    private object? m_shown;
    private string m_defaultPicture = "Sprites/Inbox/Friend";

    public static ClubHarmonyFriendView Create()
    {
        var view = new ClubHarmonyFriendView();
        Ui.Column(
                2,
                Ui.Layers(
                        Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Purple, 70)
                            .Set<PXDynamicImage>(image => view.m_picture = image)
                            .Into(out view.m_frame),
                        // Inside the picture's corner, clear of the name below it.
                        Kit.Tick(28).At(Anchor.BottomRight, 4, 0).Into(out view.m_completeIndicator)
                    )
                    .Sized(76, 76),
                // The frame follows the name, which may take two lines.
                Ui.Row(Space.None, Kit.Heading("", 17).AtMostWide(120).Into(out view.m_nameText))
                    .Padded(8, 2)
                    .OnSurface(ActiveNameFrame)
                    .Set<Surface>(frame => view.m_nameFrame = frame),
                Kit.ComputerPlayerBadge().Into(out view.m_computerBadge)
            )
            .Sized(Width, Height)
            .With(view);
        return view;
    }

    public void Setup(string displayName, string facebookID, bool isComplete)
    {
        m_nameText.SetTyped(displayName);
        var colour = isComplete ? CompleteColor : ActiveColor;
        m_nameText.Node.Colored(colour);
        m_frame.Get<Surface>()!.Look = Looks.Ball(ButtonColor.Purple) with { Ring = colour };
        m_nameFrame.Look = isComplete ? CompleteNameFrame : ActiveNameFrame;
        m_completeIndicator.Active = isComplete;
        m_picture.SetBaseSprite(m_defaultPicture);
        var shown = m_shown = new object();
        SocialPicture.Show(m_picture, facebookID, () => m_shown == shown);
    }

    /// <summary>A backend's own player wears its mark and the computer's picture.</summary>
    public void ShowAsComputerPlayer(bool isSimulated)
    {
        m_computerBadge.Active = isSimulated;
        m_defaultPicture = isSimulated ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend";
    }
}
