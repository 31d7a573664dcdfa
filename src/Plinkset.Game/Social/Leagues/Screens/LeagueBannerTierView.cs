namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A tier's numeral on a division banner, ringed when it is the club's tier.</summary>
public static class LeagueBannerTierView
{
    public static Node Build(string romanNumeral, bool isCurrentTier) =>
        Ui.Box(44, 44, Kit.Heading(romanNumeral, 20))
            .OnSurface(
                new Plate(Palette.Ink.WithAlpha(0.45f))
                {
                    Radius = Plate.Round,
                    EdgeWidth = isCurrentTier ? 3 : 0,
                    Edge = Palette.GoldTop,
                }
            );
}
