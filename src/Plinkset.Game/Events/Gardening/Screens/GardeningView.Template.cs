/*
 * Lays out the garden's frame: back and help buttons in the top corners, title and timer between
 * them, seed counter at bottom left, can counter and gardener's speech at bottom right. Build
 * creates the view first, so the buttons can bind to its handlers, and Into fills the fields below
 * with the pieces. The title stays empty and the counters hold no values until Setup runs.
 */
namespace Plinkset.Game.Events.Gardening.Screens;

public sealed partial class GardeningView
{
    /// <summary>
    /// Handed to the speech view when it is built; the garden shows that view after a flower is
    /// claimed.
    /// </summary>
    private static readonly string[] s_remarks =
    [
        "What a beauty! Here is your reward.",
        "Look at it bloom! Well done.",
        "The garden is thriving. Keep planting!",
    ];

    /// <summary>
    /// These fields are null until Build assigns them, so the view must be created through Build.
    /// </summary>
    private PXText m_titleText = null!;
    private PrefixedHudTimer m_hudTimer = null!;
    private GardeningSeedIndicatorViewItem m_seedIndicator = null!;
    private GardeningWateringCanIndicatorViewItem m_wateringCanIndicator = null!;
    private CharacterSpeechView m_characterSpeechView = null!;

    public static Node Build()
    {
        var view = new GardeningView().SlidingFromTop();
        return Ui.Page(
                Kit.BackButton(view.OnBackClick).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.HelpButton(view.OnHelpClick).At(Anchor.TopRight, -Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 46).Into(out view.m_titleText),
                        PrefixedHudTimer.Build().Into(out view.m_hudTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                GardeningSeedIndicatorViewItem
                    .Build()
                    .Into(out view.m_seedIndicator)
                    .At(Anchor.BottomLeft, Space.Large, Space.Medium),
                GardeningWateringCanIndicatorViewItem
                    .Build()
                    .Into(out view.m_wateringCanIndicator)
                    .At(Anchor.BottomRight, -Space.Large, Space.Medium),
                CharacterSpeechView
                    .Build(340, s_remarks)
                    .Into(out view.m_characterSpeechView)
                    .At(Anchor.BottomRight, -Space.Large, 150)
            )
            .With(view);
    }
}
