/*
 * Shows a club's level, its progress to the next one and the daily bonus in a window. Open creates
 * the window, fills it through Setup and shows it, or returns null when no window could be made.
 * Setup has one form for a club at its top level and one for a club still climbing.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>What the club's next level brings, and how far the club is from it.</summary>
public sealed partial class ClubLevelInfoView : WindowController
{
    public const string PREFAB_PATH = "Prefabs/Clubs/ClubHome/clublevelinfo";

    private PXDynamicImage m_clubIcon = null!;
    private PXText m_clubName = null!;
    private PXText m_levelText = null!;
    private PXText m_rewardText = null!;
    private PXText m_description = null!;
    private PXText m_xpText = null!;
    private Meter m_progressBarFill = null!;

    public static ClubLevelInfoView? Open(CasualClub club, int clubDailyBonus, string description)
    {
        if (InstantiateWindowController<ClubLevelInfoView>(PREFAB_PATH) is not { } window)
            return null;
        window.Setup(club, clubDailyBonus, description);
        window.Show();
        return window;
    }

    public void Setup(CasualClub club, int clubDailyBonus, string description)
    {
        Setup();
        // A club without a current icon keeps the default from the template.
        if (club.GetCurrentIcon() is { } icon)
            m_clubIcon.SetBaseSprite(icon.GetIconImagePath());
        int level = club.GetCurrentLevel();
        // At the top level there is no next target, so the experience line is hidden and the bar
        // is full.
        if (club.IsMaxLevel())
        {
            m_levelText.SetText($"Level {level} (MAX)", false);
            m_rewardText.SetText($"Club Daily Bonus: +{clubDailyBonus}", false);
            m_xpText.Node.Active = false;
            m_progressBarFill.Fraction = 1;
        }
        else
        {
            // Experience is a running total, so the part earned before this level is taken off.
            // With 1300 in total, 1000 needed for this level and 500 for the next step, the text
            // reads 300 / 500.
            int gained = club.Experience - club.CummulativeXPRequiredForCurrentLevel();
            int needed = club.IncrementalXPRequiredForNextLevel();
            m_levelText.SetText($"Level {level}", false);
            m_rewardText.SetText($"Next Level Up Reward: +{clubDailyBonus} Club Daily Bonus", false);
            m_xpText.SetText($"XP To Next Level: {gained} / {needed}", false);
            m_xpText.Node.Active = true;
            m_progressBarFill.Fraction = ClubHomeView.LevelProgress(club);
        }
        m_clubName.SetTyped(club.Name);
        m_description.SetText(description, false);
    }
}
