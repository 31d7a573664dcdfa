/*
 * Builds a page of four tabbed views layered in one body and shows one of them at a time. Build
 * makes the nodes and hides all views but the statistics, Initialize takes the user id from the
 * scene, and Setup fills the views and decides which tabs are active. Tab clicks and Setup both
 * end in Transition, which swaps the shown view against m_activeView. Build has to run first,
 * since the fields that Setup reads are assigned there.
 */
namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The profile's tabs: the statistics, and on the player's own profile the daubers, the dauber store and the friends.</summary>
public sealed class UserProfileViewController : Behaviour
{
    private TabStrip m_tabs = null!;
    private Node m_tabNode = null!;
    private Node m_friendsTab = null!;
    private UserProfileStatsView m_statsView = null!;
    private UserProfileFriendsView m_friendsView = null!;
    private UserProfileDaubersView m_daubersView = null!;
    private Node m_daubersTab = null!;
    private UserProfileDauberStoreView m_dauberStoreView = null!;
    private Node m_dauberStoreTab = null!;
    private Node? m_activeView;
    private List<Friend> m_cvFriends = [];

    private static Plinkset Game => Plinkset.Get();

    public string? m_targetUserId { get; private set; }

    public static Node Build(Action onBack, out UserProfileViewController controller)
    {
        var view = new UserProfileViewController();
        controller = view;
        view.m_tabNode = Kit.Tabs(view.OnTabSelected, "PX#Profile", "PX#Daubers", "PX#Friends", "PX#Dauber Store");
        view.m_tabs = view.m_tabNode.Get<TabStrip>()!;
        // These positions follow the order of the labels passed to Kit.Tabs. OnTabSelected and
        // Transition rely on the same numbers, so a tab that moves has to move in all three
        // places.
        view.m_daubersTab = view.m_tabNode.Children[1];
        view.m_friendsTab = view.m_tabNode.Children[2];
        view.m_dauberStoreTab = view.m_tabNode.Children[3];
        var body = Ui.Column(
                Space.Medium,
                view.m_tabNode,
                Ui.Layers(
                        UserProfileStatsView.Build(out view.m_statsView),
                        UserProfileDaubersView.Build(out view.m_daubersView).Hidden(),
                        UserProfileFriendsView.Build(out view.m_friendsView).Hidden(),
                        UserProfileDauberStoreView.Build(out view.m_dauberStoreView).Hidden()
                    )
                    .Growing()
                    .FillWidth()
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        return Ui.Page(Kit.Sparkles(), body, Kit.WalletTopBar(Kit.BackButton(onBack), Kit.Title("PX#Profile")))
            .With(view);
    }

    public void Initialize(UserProfileSceneController scene)
    {
        m_targetUserId = scene.m_targetUserId;
        Setup();
    }

    public void Setup()
    {
        m_statsView.Setup(m_targetUserId, Game.m_userProfileFields);
        var isOwn = m_targetUserId == Game.GetUserID();
        // Another player's profile has only its statistics' tab.
        m_daubersTab.Active = m_dauberStoreTab.Active = isOwn;
        if (isOwn)
        {
            m_daubersView.Setup();
            m_dauberStoreView.Setup();
        }
        // The friends view is filled only when its tab is active. Otherwise m_cvFriends keeps what
        // it held before, which is an empty list at first.
        m_friendsTab.Active = isOwn && Game.m_cvFriendsController.IsCVFriendsActive();
        if (m_friendsTab.Active)
        {
            m_cvFriends = Game.m_friendsController.GetFriends().FindAll(friend => friend.m_isCorvaneFriend);
            m_friendsView.Setup(m_cvFriends, this);
        }
        // On the first call m_activeView is null, so this runs in full. If the statistics are
        // already showing on a later call, Transition returns early and OnShowStart is not
        // repeated.
        Transition(m_statsView.Node);
    }

    private void OnTabSelected(int index)
    {
        switch (index)
        {
            case 0:
                OnProfileTabClicked();
                break;
            case 1:
                OnDauberTabClicked();
                break;
            case 2:
                OnFriendsTabClicked();
                break;
            default:
                OnDauberStoreTabClicked();
                break;
        }
    }

    public void OnProfileTabClicked() => Transition(m_statsView.Node);

    public void OnDauberTabClicked() => Transition(m_daubersView.Node);

    public void OnFriendsTabClicked() => Transition(m_friendsView.Node);

    public void OnDauberStoreTabClicked() => Transition(m_dauberStoreView.Node);

    private void Transition(Node view)
    {
        // Choosing the view already on screen changes nothing and plays no sound.
        if (m_activeView == view)
            return;
        m_activeView?.Active = false;
        // Runs before the view is made active.
        if (view == m_statsView.Node)
            m_statsView.OnShowStart();
        view.Active = true;
        m_activeView = view;
        // Kept in step here because Setup also changes the view without a tab click. A node that
        // matches none of the first three counts as the dauber store, 3.
        m_tabs.Index =
            view == m_statsView.Node ? 0
            : view == m_daubersView.Node ? 1
            : view == m_friendsView.Node ? 2
            : 3;
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }
}
