/*
 * Shows the land's tier count beside a star icon and bumps it when a flying star arrives. Setup
 * gives the starting count; OnLevelUp then adds to its own copy without asking the battle again.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The land's progress: how many monument tiers stand, of 25.</summary>
public sealed class BingoBattleLevelProgressViewItem : CasualViewItem
{
    public const string LevelUpClip = "BingoBattle_LevelIndicator_OnLevelUp";

    private PXText m_levelText = null!;
    private ClipPlayer m_animation = null!;
    private int m_level;

    public static Node Build()
    {
        var item = new BingoBattleLevelProgressViewItem();
        var counter = Ui.Row(
                Space.Tiny,
                Kit.Icon("Sprites/BingoBattles/LevelStar", 44),
                Kit.Number("", 30).Into(out item.m_levelText)
            )
            .Named("LandProgress");
        // Swells to 1.3 at 0.15 s and is back to normal size at 0.45 s, so a replay starts from
        // rest.
        item.m_animation = new ClipPlayer(
            new Clip(LevelUpClip, 0.45f).Scale(counter, (0, 1), (0.15f, 1.3f, Ease.Back), (0.45f, 1))
        );
        return counter.Padded(14, 4).OnSurface(Looks.Pill).With(item).With(item.m_animation);
    }

    public void Setup(int userLevel)
    {
        m_level = userLevel;
        Refresh();
    }

    public void OnLevelUp()
    {
        // One star stands for one tier, so a land at 7 shows 8 once the star lands.
        m_level++;
        Refresh();
        m_animation.Play(LevelUpClip);
    }

    private void Refresh() => m_levelText.SetText(TextHelper.AddThousandsSeperators(m_level), false);
}
