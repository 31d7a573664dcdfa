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
                Kit.Heading("", 17).AtMostWide(128).Into(out view.m_nameText),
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
        m_nameText.Node.Colored(member.m_hasCompletedEvent ? CompleteColor : ActiveColor);
        m_completeIndicator.Active = member.m_hasCompletedEvent;
        m_computerBadge.Active = member.m_isSimulated;
        m_frame.GetOrAdd<Group>().Desaturation = member.m_hasCompletedEvent ? 0 : 0.6f;
        m_picture.SetBaseSprite(member.m_isSimulated ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend");
        m_member = member;
        SocialPicture.Show(m_picture, member.m_facebookID, () => m_member == member);
    }
}
