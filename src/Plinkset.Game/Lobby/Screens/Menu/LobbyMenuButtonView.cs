using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Lobby.Screens.Menu;

public sealed partial class LobbyMenuButtonView : Behaviour
{
    public const string MENU_BUTTON_PREFAB = "Prefabs/LobbyMenu/LobbyMenuButton";

    private const float Side = 400;

    private PXDynamicImage m_menuButtonImage = null!;
    private PXUIButton m_menuButton = null!;
    private PXText m_title = null!;
    private PXDynamicImage m_lockIcon = null!;
    private PXText m_lockedLabel = null!;
    private HudTimer m_HudTimer = null!;
    private Node m_lock = null!;
    private Node m_sparkle = null!;
    private LobbyMenuView m_parentView = null!;
    private Catalog.Lobby? m_lobbyData;
    private readonly Color m_FTUELockedColor = Palette.Lilac;

    public void Setup(LobbyMenuView parentView, Catalog.Lobby lobby)
    {
        (m_parentView, m_lobbyData) = (parentView, lobby);
        m_menuButtonImage.SetBaseSprite(lobby.m_menuImage);
        m_title.SetText(TitleOf(lobby.m_key));
        m_HudTimer.Node.Active = !lobby.m_alwaysOn;
        m_HudTimer.Initialize(lobby.m_lobbySchedule?.End() ?? 0, showsTimer: !lobby.m_alwaysOn);
        if (lobby.IsLocked())
            SetLocked();
    }

    public void FTUESetup(LobbyMenuView parentView, string imagePath)
    {
        m_parentView = parentView;
        m_menuButtonImage.SetBaseSprite(imagePath);
        m_title.SetText("PX#Welcome");
    }

    /// <summary>Locked by the first-time lobby; a requirement that the lobby's own lock shows stays.</summary>
    public void FTUELock(bool locked)
    {
        if (locked)
        {
            m_HudTimer.Node.Active = false;
            Close();
            m_lock.Active = true;
            m_sparkle.Active = false;
            m_menuButtonImage.image!.Color = m_FTUELockedColor;
            return;
        }

        if (!IsAlwaysOn() && m_HudTimer.IsTimerDone())
            return;
        // Only the looks come back: the button stays as it was.
        m_menuButtonImage.image!.Desaturation = 0;
        m_lock.Active = false;
        m_sparkle.Active = true;
        m_menuButtonImage.image!.Color = Color.White;
        m_HudTimer.Node.Active = !IsAlwaysOn();
    }

    public void OnClick() => m_parentView.OnLobbyButtonClick(m_lobbyData);

    /// <summary>The welcome button has no lobby and never runs out.</summary>
    public bool IsAlwaysOn() => m_lobbyData?.m_alwaysOn != false;

    protected override void OnUpdate()
    {
        if (IsAlwaysOn() || !m_HudTimer.Node.Active || !m_HudTimer.IsTimerDone())
            return;

        m_HudTimer.Node.Active = false;
        Close();
    }

    [Template(MENU_BUTTON_PREFAB)]
    private static Node Build(LobbyMenuButtonView view) =>
        Kit.Pressable(
                Kit.Poster(
                        null,
                        Side,
                        Side,
                        Kit.Sparkles().Into(out view.m_sparkle),
                        HudTimer.Build().On(Anchor.Top).Hidden().Into(out view.m_HudTimer),
                        Kit.Ribbon("", ButtonColor.Purple).On(Anchor.Bottom, 0, 20).Into(out view.m_title),
                        Ui.Column(
                                Space.Tiny,
                                Kit.Icon(RoomLock.DefaultIcon, 110).Into(out view.m_lockIcon),
                                Kit.Title().Into(out view.m_lockedLabel)
                            )
                            .Hidden()
                            .Into(out view.m_lock)
                    )
                    .Into(out view.m_menuButtonImage),
                view.OnClick
            )
            .Into(out view.m_menuButton);

    private static string TitleOf(RDStage.LobbyKey key) =>
        key switch
        {
            RDStage.LobbyKey.CommonLobby => "PX#Bingo Hall",
            RDStage.LobbyKey.HighRollerLobby => "PX#High Rollers",
            RDStage.LobbyKey.Event => "PX#Event Rooms",
            RDStage.LobbyKey.NinetyBalls => "PX#90 Ball",
            RDStage.LobbyKey.Vip => "PX#VIP Lounge",
            _ => "PX#Special Rooms",
        };

    public void SetLocked()
    {
        var cheapest = m_lobbyData?.GetStageWithLowestUnlockRequirement();
        Close();
        m_lock.Active = true;
        m_lockIcon.SetBaseSprite(RoomLock.IconOf(cheapest));
        m_lockedLabel.SetText(RoomLock.Describe(cheapest, "VIP Tier"));
    }

    private void Close()
    {
        m_menuButton.Interactable = false;
        m_menuButtonImage.image!.Desaturation = 1;
    }
}
