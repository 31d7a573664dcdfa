/*
 * Builds the league button and keeps its badge and countdown current. Build creates the nodes and
 * attaches the view, Setup fetches the text put before the countdown, and Refresh supplies the end
 * time and tier. From then on OnUpdate redraws the countdown about once a second.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The club's league on the club's home: the tier's badge and the season's countdown; a tap opens the league.</summary>
public class LeagueButtonView : Behaviour
{
    public const string BASE_TIMER_LOC_KEY = "season_ends_in";
    public const float DEFAULT_TIMER_REFRESH_INTERVAL = 1.0f;

    private Node m_badgeContainer = null!;
    private PXDynamicImage m_divisionIcon = null!;
    private PXText m_tierNumber = null!;
    private PXText m_tierName = null!;
    private PXText m_timerText = null!;
    /// <summary>
    /// MinValue means that no end time is known yet, and UpdateTimer hides the text for as long as
    /// it stands.
    /// </summary>
    private DateTime m_endTime = DateTime.MinValue;
    private LeagueTier? m_tier;
    private string m_timerBaseString = "";
    /// <summary>
    /// A start below zero makes the first update draw the timer at once instead of waiting out an
    /// interval.
    /// </summary>
    private float m_timerRefreshTimeRemaining = -1;

    public static Node Build(out LeagueButtonView button)
    {
        var view = button = new LeagueButtonView();
        var face = Ui.Row(
            Space.Medium,
            Ui.Layers(
                    Kit.Icon("Sprites/Leagues/division_bronze", 64).Into(out view.m_divisionIcon),
                    Kit.Heading("", 20).At(Anchor.Bottom).Into(out view.m_tierNumber)
                )
                .Sized(70)
                .Into(out view.m_badgeContainer),
            Ui.Column(
                Space.Tiny,
                Kit.Heading("PX#Club League", 24).Into(out view.m_tierName),
                Kit.Caption("").Into(out view.m_timerText)
            )
        );
        return Kit.FaceButton(
                face.Padded(new Insets(Space.Medium, Space.Small)),
                ButtonColor.Blue,
                view.GoToLeagueScene
            )
            .Named("League")
            .With(view);
    }

    /// <summary>
    /// Call this before Refresh, or the countdown is first drawn without its prefix.
    /// </summary>
    public void Setup() => m_timerBaseString = LeagueCountdown.Prefix();

    public void Refresh(DateTime endTime, LeagueTier? tier)
    {
        (m_endTime, m_tier) = (endTime, tier);
        UpdateTimer();
        SetBadgeIcon(tier);
    }

    protected override void OnUpdate()
    {
        m_timerRefreshTimeRemaining -= Clock.Delta;
        if (m_timerRefreshTimeRemaining > 0)
            return;
        m_timerRefreshTimeRemaining = DEFAULT_TIMER_REFRESH_INTERVAL;
        UpdateTimer();
    }

    public virtual void SetBadgeIcon(LeagueTier? tier)
    {
        // The container holds both icon and numeral, so this one switch hides the whole badge.
        m_badgeContainer.Active = tier is not null;
        if (tier is null)
            return;
        SetImage(m_divisionIcon, tier.DivisionIconImagePath);
        m_tierNumber.SetText(tier.GetRomanNumeralText(), false);
        m_tierName.SetText(tier.GetDisplayName(), false);
    }

    public virtual void UpdateTimer()
    {
        if (m_endTime == DateTime.MinValue)
        {
            m_timerText.Node.Active = false;
            return;
        }
        SetTimerText(m_endTime, m_timerBaseString);
    }

    public virtual void SetTimerText(DateTime endTime, string prefix)
    {
        var game = CasualGame.Get();
        // The end time is read as UTC and turned into Unix seconds: an end at 1000 with a game
        // time of 940 leaves 60. A DateTime of local kind makes the DateTimeOffset constructor
        // throw unless the local offset is zero.
        int remaining = (int)(new DateTimeOffset(endTime, TimeSpan.Zero).ToUnixTimeSeconds() - game.GetTime());
        m_timerText.SetText(prefix + LeagueCountdown.Format(remaining), false);
        m_timerText.Node.Active = true;
    }

    public virtual void SetImage(PXDynamicImage image, string? path)
    {
        // An empty path hides the image and leaves its sprite alone; a later call with a real path
        // shows it again.
        image.Node.Active = !string.IsNullOrEmpty(path);
        if (image.Node.Active)
            image.SetBaseSprite(path);
    }

    /// <summary>
    /// The club scene is passed along as the previous scene, since this button sits on the club's
    /// home.
    /// </summary>
    public void GoToLeagueScene() =>
        CasualGame
            .Get()
            .m_sceneManager.LoadScene(
                LeagueSceneController.sceneName,
                parameters: new()
                {
                    [CasualSceneController.PARAM_PREV_SCENE] = Clubs.Screens.ClubSceneController.SCENE_NAME,
                }
            );
}
