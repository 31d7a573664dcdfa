/*
 * Checks a chosen age against a required one and keeps the outcome in Prefs. Setup with the game
 * and the age has to run first: it clears an outdated count of wrong answers, reads the limits and
 * fills the drop-down. Ready then either stores the age and hides the window, or raises the count
 * and lets RefreshView swap the panels once the limit is reached.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Asks a new player's age, and bars the game for a while after too many answers below the required one.</summary>
public sealed partial class UserAgeWindowController : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/UserAgeWindowView";
    public const string AgeKey = "user_age";

    private const string AttemptsKey = "user_age_num_attempts";
    private const string LastAttemptKey = "user_age_last_attempt";
    private const int OldestListedAge = 100;

    private Plinkset m_game = null!;
    private int m_requiredAge;
    private int m_maxAttemptsAllowed;
    /// <summary>
    /// Stays -1 until a choice is made, so Ready then counts as a wrong answer for a required age
    /// of zero or more.
    /// </summary>
    private int m_selectedIndex = -1;
    private bool m_quitRequested;

    /// <summary>
    /// A stored number outside 1 to DateTime.MaxValue.Ticks gives MinValue, which Setup takes as
    /// long past and so resets the count.
    /// </summary>
    public static DateTime GetLastAttemptTime() =>
        Prefs.GetString(LastAttemptKey).AsLong() is > 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : DateTime.MinValue;

    public void Setup(Plinkset game, int requiredAge)
    {
        Setup();
        (m_game, m_requiredAge) = (game, requiredAge);
        var timeout = TimeSpan.FromMinutes(game.m_gameSettings.GetInt("user_age_timeout_min", 240));
        if (game.m_time.UtcNow() - GetLastAttemptTime() > timeout)
            Prefs.SetInt(AttemptsKey, 0);
        m_maxAttemptsAllowed = game.m_gameSettings.GetInt("user_age_max_attempt", 4);

        // The list starts at 0, so an index is the age itself: 18 is "18", and 100 is "100+".
        m_dropdown.Options = [.. Enumerable.Range(0, OldestListedAge).Select(age => $"{age}"), $"{OldestListedAge}+"];
        m_dropdown.Node.Find<PXText>()!.SetText("PX#Choose your age");
        m_warningText.Active = false;
        RefreshView();
    }

    public void OnDropdownUpdated(int index) => m_selectedIndex = index;

    public void OnPressedReadyButton()
    {
        if (m_selectedIndex >= m_requiredAge)
        {
            Prefs.SetInt(AgeKey, m_selectedIndex);
            Hide();
        }
        else
        {
            Prefs.SetInt(AttemptsKey, Prefs.GetInt(AttemptsKey) + 1);
            Prefs.SetString(LastAttemptKey, m_game.m_time.UtcNow().Ticks.AsString());
            m_warningText.Active = true;
            RefreshView();
        }
        Prefs.Save();
    }

    // A second press while the window closes must not ask again.
    public void OnPressedCloseButton()
    {
        if (m_quitRequested)
            return;
        m_quitRequested = true;
        Host.Current.Quit();
    }

    public void RefreshView()
    {
        // With a limit of 4, counts 0 to 3 still ask; the fourth wrong answer blocks.
        m_inputPanel.Active = Prefs.GetInt(AttemptsKey) < m_maxAttemptsAllowed;
        m_blockedPanel.Active = !m_inputPanel.Active;
    }

    public override void HandleBackKey()
    {
        if (m_game.overlayManager.IsObjectInFrontOfAllOverlays(Node) && Host.Current.Input.ConsumeBack())
            OnPressedCloseButton();
    }
}
