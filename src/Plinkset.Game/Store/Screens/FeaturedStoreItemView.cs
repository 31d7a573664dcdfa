namespace Plinkset.Game.Store.Screens;

/// <summary>A featured pack, which counts down to the moment its drawn rewards are drawn anew.</summary>
public sealed class FeaturedStoreItemView : UpdatedStoreItemView
{
    private const float TimerAtTop = 14;
    private const float TimerBelowTitle = -42;

    // Under a ribbon and its countdown the pack's picture sits lower in its well, clear of the countdown.
    private const float PictureBelowTimer = 12;

    // The amount's outline takes the colour of the ribbon above it, so a titled pack reads as one piece.
    private static readonly Color m_defaultTitleTextOutlineColor = Palette.Ink;
    private static readonly Color m_featuredTitleTextOutlineColor = Color.Hex(0xB05A00);

    private HudTimer m_timer = null!;
    private float m_updateTimer = 1;
    private int m_refreshTime;

    public static Node Build()
    {
        var view = new FeaturedStoreItemView();
        var card = Build(view);
        card.AddChild(HudTimer.Build(Kit.Timer()).At(Anchor.Top, 0, TimerAtTop).Into(out view.m_timer));
        return card;
    }

    public override void Initialize(
        Plinkset game,
        OfferSetItem storeItem,
        BaseStorePanelView parentView,
        string storeReference
    )
    {
        base.Initialize(game, storeItem, parentView, storeReference);
        // A titled pack's ribbon takes the top edge, so its countdown moves below it; the room that its top spacing
        // takes comes from the bottom one, or the price label would sit on the frame.
        m_timer.Node.At(Anchor.Top, 0, IsFeatured ? TimerBelowTitle : TimerAtTop);
        m_contentBottomSpacing.Active = !IsFeatured;
        PrimaryVis.Node.Position = new(0, IsFeatured ? -PictureBelowTimer : 0);
        if (PrimaryVis.AmountText is { } title)
        {
            var outline = IsFeatured ? m_featuredTitleTextOutlineColor : m_defaultTitleTextOutlineColor;
            title.SetOutlineColor(outline);
            title.SetShadowColor(outline);
        }
        m_refreshTime = storeItem.CheckExpiryTime();
        m_timer.Initialize(m_refreshTime, true, "Time's Up!");
    }

    public bool IsAvailable() => m_refreshTime > 0;

    /// <summary>Without a value mark, a drawn pack is titled by the first fact of its main item that holds for the player.</summary>
    public override string GetBannerText(OfferSetItem item)
    {
        var banner = base.GetBannerText(item);
        if (banner.Length > 0)
            return banner;
        if (m_Game.m_dynamicRewardGroups.Get(item.m_dynamicRewardGroupReference) is null)
            return "";
        item.GetDisplayRewards(out var primary);
        if (primary?.m_itemView is not { } itemView)
            return "";
        if (m_Game.m_dynamicRewardData.GetReward(itemView) is not { } reward || !reward.IsQualified())
            return "";
        foreach (var qualifier in reward.ItemQualifiers)
            if (TitleKey(qualifier.comparisonData) is { } key && reward.Evaluates(qualifier))
                return m_Game.m_localization.TranslateString(key, "");
        return "";
    }

    public static string? TitleKey(int comparisonData) =>
        comparisonData switch
        {
            1 => "featured_store_item_title_pet_level_percent",
            2 => "featured_store_item_title_pet_set_percent",
            3 => "featured_store_item_title_gacha_tickets",
            (int)ItemQualifier.Qualifier.HardCurrency => "featured_store_item_title_hard_currency",
            (int)ItemQualifier.Qualifier.SoftCurrency => "featured_store_item_title_soft_currency",
            _ => null,
        };

    protected override void OnUpdate()
    {
        m_updateTimer -= Clock.Delta;
        if (m_updateTimer > 0)
            return;
        m_updateTimer = 1;
        if (m_refreshTime < m_Game.GetTime())
            RefreshParentStore();
    }
}
