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
    private ClubHarmonyEvent.MemberData? m_member;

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

    /// <summary>Null leaves the place empty.</summary>
    public void Setup(ClubHarmonyEvent.MemberData? member)
    {
        Node.Active = member is not null;
        if (member is null)
            return;
        m_nameText.SetTyped(member.m_displayName);
        var finished = member.m_hasCompletedEvent;
        var colour = finished ? CompleteColor : ActiveColor;
        m_nameText.Node.Colored(colour);
        m_frame.Get<Surface>()!.Look = Looks.Ball(ButtonColor.Purple) with { Ring = colour };
        m_nameFrame.Look = finished ? CompleteNameFrame : ActiveNameFrame;
        m_completeIndicator.Active = finished;
        m_computerBadge.Active = member.m_isSimulated;
        m_picture.SetBaseSprite(member.m_isSimulated ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend");
        m_member = member;
        SocialPicture.Show(m_picture, member.m_facebookID, () => m_member == member);
    }
}
