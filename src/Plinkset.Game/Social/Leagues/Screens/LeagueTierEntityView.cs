using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A club's row in its bucket, marked green when it would go up and red when it would go down.</summary>
public sealed class LeagueTierEntityView : RankedEntityView
{
    public const string DEFAULT_ENTITY_IMAGE_PATH = "Assets/Bundles/Auto/Sprites/Daubs/dauber_dabsy.png";
    public new const string DEFAULT_NAME = "Guests";

    private Node m_promotionArrow = null!;
    private Node m_demotionArrow = null!;
    private Node m_promotionHighlight = null!;
    private Node m_demotionHighlight = null!;

    public string? EntityID => m_entity?.Id;

    /// <summary>The row inside the rim that marks a promotion or demotion place.</summary>
    public Node Frame { get; private set; } = null!;

    public static LeagueTierEntityView Build(
        RankedEntity entity,
        bool highlightPromotion,
        bool highlightDemotion,
        bool isOwn
    )
    {
        var view = new LeagueTierEntityView();
        var row = BuildRow(
            view,
            Kit.Icon(DEFAULT_ENTITY_IMAGE_PATH, 48),
            isOwn ? Kit.Chip("PX#Your club", ButtonColor.Green) : null,
            Ui.Spacer(),
            Kit.Icon("icon/up-arrow", 34).Named("Promotion").Into(out view.m_promotionArrow),
            Kit.Icon("icon/down-arrow", 34).Named("Demotion").Into(out view.m_demotionArrow)
        );
        if (isOwn)
            row.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        view.Frame = Ui.Layers(
                Rim(ButtonColor.Green).Named("Promotion zone").Into(out view.m_promotionHighlight),
                Rim(ButtonColor.Red).Named("Demotion zone").Into(out view.m_demotionHighlight),
                Ui.Column(Space.None, row).Padded(4).FillWidth()
            )
            .FillWidth();
        view.Setup(entity, highlightPromotion, highlightDemotion);
        return view;
    }

    /// <summary>The club's place, named from its entry until the club itself is fetched, and its marks.</summary>
    public void Setup(RankedEntity entity, bool highlightPromotion, bool highlightDemotion)
    {
        Setup(entity);
        m_promotionArrow.Active = m_promotionHighlight.Active = highlightPromotion;
        m_demotionArrow.Active = m_demotionHighlight.Active = highlightDemotion;
        m_nameText.SetText(DEFAULT_NAME, false);
        SetFromData(entity.Data);
    }

    // A glossy edge round the row, in the colour of where the place leads.
    private static Node Rim(ButtonColor color) =>
        new Node("Rim").Fill().OnSurface(Looks.Glossy(color, 18) with { Shadow = 0 });

    /// <summary>The club's name travels in the entry, so the row is named before the club itself is fetched.</summary>
    private void SetFromData(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        var club = new Clubs.ClubScoreboardData();
        club.Deserialize(data);
        if (club.m_clubName.Length > 0)
            m_nameText.SetTyped(club.m_clubName);
    }

    public void SetClub(CasualClub club)
    {
        SetName(club.Name);
        SetClubImage(club.GetIconSpritePath());
        SetSimulated(club.BaseClub.IsSimulated, isClub: true);
    }

    public void SetUnknownClub()
    {
        m_nameText.SetText(DEFAULT_NAME, false);
        SetClubImage(null);
    }

    public void SetClubImage(string? path) =>
        SetImage(m_entityImage, string.IsNullOrEmpty(path) ? DEFAULT_ENTITY_IMAGE_PATH : path);
}
