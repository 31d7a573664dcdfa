/*
 * Builds a small round plate with a tier numeral on it, and can be updated in place. Build creates
 * the nodes, fetches the surface and then calls Setup, which needs both fields to be set.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A tier's numeral on a division banner, ringed when it is the club's tier.</summary>
public sealed class LeagueBannerTierView : Behaviour
{
    private PXText m_romanNumeral = null!;
    private Surface m_currentTierOutline = null!;

    private static readonly Plate s_plate = new(Palette.Ink.WithAlpha(0.45f))
    {
        Radius = Plate.Round,
        Edge = Palette.GoldTop,
    };

    public static LeagueBannerTierView Build(string romanNumeral, bool isCurrentTier)
    {
        var view = new LeagueBannerTierView();
        var node = Ui.Box(44, 44, Kit.Heading("", 20).Into(out view.m_romanNumeral)).OnSurface(s_plate).With(view);
        view.m_currentTierOutline = node.Get<Surface>()!;
        view.Setup(romanNumeral, isCurrentTier);
        return view;
    }

    public void Setup(string romanNumeral, bool isCurrentTier)
    {
        m_romanNumeral.SetText(romanNumeral, false);
        // The with expression copies the shared static plate, so an outline of 3 here leaves the
        // other tiers' plates unchanged.
        m_currentTierOutline.Look = s_plate with { EdgeWidth = isCurrentTier ? 3 : 0 };
    }
}
