/*
 * Shows two shortcut cards in a column, one for the reward calendar and one for the daily spinner.
 * Build creates both cards, and Initialize must follow, since it stores the popup that a spinner
 * tap hides and greys out what is still locked. Taps ask the game again whether the feature is
 * unlocked, and either open it or show the level at which it opens. A badge on the calendar card
 * is updated each frame.
 */
using Plinkset.Game.Economy.Spinner.Screens;
using Plinkset.Game.Events.Calendars.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The dailies window's ways to the reward calendar and the spinner.</summary>
public sealed class DailiesOtherPanel : Behaviour
{
    private DailiesWindowView m_popup = null!;
    private Shortcut m_calendar = null!;
    private Shortcut m_spinner = null!;
    private Node calendarNotification = null!;

    private static Plinkset m_game => Plinkset.Get();

    public static Node Build()
    {
        var view = new DailiesOtherPanel();
        view.m_calendar = new("icon/spiral-calendar", "PX#Calendar", ButtonColor.Pink, view.OnCalendarButtonClicked);
        view.m_spinner = new(
            "Sprites/DailySpinner/Icon",
            "PX#Spinner",
            ButtonColor.Purple,
            view.OnSpinnerButtonClicked
        );
        return Ui.Column(
                Space.Medium,
                view.m_calendar.Card.Holding(Kit.Badge().Hidden().Into(out view.calendarNotification)),
                view.m_spinner.Card
            )
            .With(view);
    }

    public void Initialize(DailiesWindowView popup)
    {
        m_popup = popup;
        // Lock has no counterpart that restores a card, so this expects freshly built shortcuts.
        if (!m_game.m_rewardCalendars.IsUnlocked())
            m_calendar.Lock();
        if (!m_game.m_dailySpinners.IsSimplifiedSpinnerActive() || !m_game.m_dailySpinners.IsUnlocked())
            m_spinner.Lock();
    }

    public void OnCalendarButtonClicked()
    {
        // The lock is read at the moment of the tap, not from the card's look, so a calendar
        // unlocked while the window is open can be entered at once.
        if (m_game.m_rewardCalendars.IsUnlocked())
            RewardCalendarWindowView.Open(RDRewardCalendarData.CalendarType.Standard);
        else
            ShowLevelGatePopup(m_game.m_levelGates.UnlocksAt(nameof(RDRewardCalendar)));
    }

    public void OnSpinnerButtonClicked()
    {
        if (!m_game.m_dailySpinners.IsUnlocked())
        {
            ShowLevelGatePopup(m_game.m_levelGates.UnlocksAt(nameof(RDDailySpinner)));
            return;
        }
        // Only an unlocked spinner gets this far; the locked branch returns early and leaves the
        // popup open beneath the level message.
        m_popup.Hide();
        m_game.m_sceneManager.LoadScene(DailySpinnerSceneController.sceneName);
    }

    public static void ShowLevelGatePopup(int unlockLevel) =>
        Lobby.Navigation.EventNavigationController.ShowLevelGatePopup(unlockLevel);

    protected override void OnUpdate() => calendarNotification.Active = m_game.m_rewardCalendars.CanCollectReward();

    private sealed class Shortcut
    {
        private readonly Image m_icon;
        private readonly PXUIButton m_button;
        private readonly Node m_lock;

        /// <summary>
        /// Each card takes half of DailyCard.Height after one Space.Medium is subtracted, so both
        /// cards plus the gap that the column puts between them equal one full daily card. Change
        /// the gap in both places together. The icon and the button share onClick, so either one
        /// can be tapped.
        /// </summary>
        public Shortcut(string icon, string name, ButtonColor color, Action onClick) =>
            Card = Ui.Box(
                    200,
                    (DailyCard.Height - Space.Medium) / 2,
                    Kit.Glow(150).Moved(0, 30),
                    Kit.Pressable(Kit.Icon(icon, 104).Swaying(4).Into(out m_icon), onClick).Moved(0, 30),
                    Kit.Icon("icon/locked", 52).Moved(44, 2).Hidden().Into(out m_lock),
                    Kit.Button(name, ButtonColor.Blue, onClick, height: 50)
                        .At(Anchor.Bottom, 0, Space.Medium)
                        .Into(out m_button)
                )
                .OnBurst(color);

        public Node Card { get; }

        /// <summary>It still takes taps, which say when it opens.</summary>
        public void Lock()
        {
            m_button.SetBackgroundColor(PXButtonColor.PXButtonColors.Grey);
            m_icon.Desaturation = 1;
            m_lock.Active = true;
        }
    }
}
