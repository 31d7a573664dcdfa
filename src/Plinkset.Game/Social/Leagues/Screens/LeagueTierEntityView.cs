using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A club's row in its bucket, marked green when it would go up and red when it would go down.</summary>
public sealed class LeagueTierEntityView : Behaviour
{
    public const string DEFAULT_ENTITY_IMAGE_PATH = "Sprites/Clubs/Icons/Duck";
    public const string DEFAULT_NAME = "Guests";

    private Node m_promotionArrow = null!;
    private Node m_demotionArrow = null!;
    private PXText m_name = null!;
    private PXDynamicImage m_entityImage = null!;
    private Node m_computerBadge = null!;

    public string? EntityID { get; private set; }

    public static LeagueTierEntityView Build(
        RankedEntity entity,
        bool highlightPromotion,
        bool highlightDemotion,
        bool isOwn
    )
    {
        var view = new LeagueTierEntityView { EntityID = entity.Id };
        var row = Kit.ListRow(
                LeagueRankBadge.Build(entity.Rank),
                Kit.Icon(DEFAULT_ENTITY_IMAGE_PATH, 48).Set<PXDynamicImage>(image => view.m_entityImage = image),
                Ui.Row(
                        Space.Small,
                        Kit.Heading(DEFAULT_NAME, 22).LeftAligned().Into(out view.m_name),
                        Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                        isOwn ? Kit.Chip("PX#Your club", ButtonColor.Green) : null
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Icon("icon/up-arrow", 34).Named("Promotion").Into(out view.m_promotionArrow),
                Kit.Icon("icon/down-arrow", 34).Named("Demotion").Into(out view.m_demotionArrow),
                Kit.Number(LeaderboardEntityView.GetFormattedScore(entity.Score), 24).RightAligned().Wide(110)
            )
            .With(view);
        if (highlightPromotion || highlightDemotion || isOwn)
        {
            var color =
                isOwn ? ButtonColor.Purple
                : highlightPromotion ? ButtonColor.Green
                : ButtonColor.Red;
            row.Set<Surface>(surface => surface.Look = Looks.Glossy(color, 14) with { Shadow = 0 });
        }
        view.m_promotionArrow.Active = highlightPromotion;
        view.m_demotionArrow.Active = highlightDemotion;
        view.SetFromData(entity.Data);
        return view;
    }

    /// <summary>The club's name and picture travel in the entry as "name,icon"; a name may hold a comma.</summary>
    private void SetFromData(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        int cut = data.LastIndexOf(',');
        var name = cut < 0 ? data : data[..cut];
        if (name.Length > 0)
            m_name.SetText(name, false);
    }

    public void SetClub(CasualClub club)
    {
        m_name.SetText(club.Name, false);
        SetClubImage(club.GetIconSpritePath());
        m_computerBadge.Active = club.BaseClub.IsSimulated;
    }

    public void SetClubImage(string? path) =>
        m_entityImage.SetBaseSprite(string.IsNullOrEmpty(path) ? DEFAULT_ENTITY_IMAGE_PATH : path);
}
