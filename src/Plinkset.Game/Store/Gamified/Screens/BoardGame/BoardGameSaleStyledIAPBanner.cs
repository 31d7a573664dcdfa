namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>What every themed pack's style names: the colour of its prize multiplier's chip.</summary>
public interface IPackStyle
{
    ButtonColor m_multiplierChip { get; }
}

/// <summary>A pack that its style paints whole, and a dimmed style when it cannot be bought.</summary>
public abstract class BoardGameSaleStyledIAPBanner<TStyle> : BoardGameSaleIAPBannerBase
    where TStyle : class, IPackStyle
{
    private TStyle m_bannerStyle = null!;

    /// <summary>The packs' styles, taken in turn by the pack's place in the row.</summary>
    protected abstract IReadOnlyList<TStyle> Styles { get; }

    protected abstract TStyle DeactivatedStyle { get; }

    protected abstract Plate Look(TStyle style);

    protected static Node Build<TBanner>(int index)
        where TBanner : BoardGameSaleStyledIAPBanner<TStyle>, new()
    {
        var view = new TBanner();
        var style = view.Styles[index % view.Styles.Count];
        view.m_bannerStyle = style;
        return Build(view, index, style.m_multiplierChip, view.Look(style));
    }

    public override void ToggleDeactivatedState(bool isActive) =>
        SetIAPBannerColours(isActive ? m_bannerStyle : DeactivatedStyle);

    public void SetIAPBannerColours(TStyle style) => Paint(Look(style));
}

/// <summary>A pack's colours where it is one plate: top and bottom, its outline and the lip under it.</summary>
public sealed record PlatePackStyle(
    Color m_edge,
    Color m_top,
    Color m_bottom,
    Color m_lip,
    ButtonColor m_multiplierChip
) : IPackStyle;

/// <summary>A plate pack theme: its packs' styles in turn, the dimmed style, and the plate's corners, outline and lip.</summary>
public sealed record PlatePackTheme(
    PlatePackStyle[] m_bannerStyles,
    PlatePackStyle m_deactivatedStyle,
    float m_radius,
    float m_edgeWidth,
    float m_lipHeight
);

/// <summary>A pack drawn as one plate, as its theme gives it.</summary>
public abstract class PlatePackIAPBanner : BoardGameSaleStyledIAPBanner<PlatePackStyle>
{
    protected abstract PlatePackTheme Theme { get; }

    protected override IReadOnlyList<PlatePackStyle> Styles => Theme.m_bannerStyles;

    protected override PlatePackStyle DeactivatedStyle => Theme.m_deactivatedStyle;

    protected override Plate Look(PlatePackStyle style) =>
        new(style.m_top, style.m_bottom)
        {
            Radius = Theme.m_radius,
            Edge = style.m_edge,
            EdgeWidth = Theme.m_edgeWidth,
            Lip = style.m_lip,
            LipHeight = Theme.m_lipHeight,
            Shadow = 3,
        };
}
