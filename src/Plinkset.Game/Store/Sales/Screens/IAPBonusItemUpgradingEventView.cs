using System.Globalization;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The store event's bonus items and multiplier, and how far the sale's level has come towards the next.</summary>
public sealed partial class IAPBonusItemUpgradingEventView : CasualView
{
    public const string m_descriptionLocKey = "iapBonusItemUpgradingEvent_description";
    private const string DefaultDescription = "Complete Levels in {0} to increase your Store Bonus Rewards!";
    private const int m_maxItemsPerPage = 5;
    private const float m_fillDuration = 1.5f;
    private const float m_fillDelay = 1;
    private const float m_itemDelay = 0.05f;
    private const float ItemEnterSeconds = 0.25f;

    private IAPBonusItemUpgradingEventViewController m_parentView = null!;
    private List<ItemView> m_bonusItems = [];
    private int m_currPage;
    private int m_numPages;
    private bool m_isGamifiedSaleComplete;
    private float m_levelProgress;
    private bool m_started;
    private bool m_showItems;
    private int m_numShownItems;
    private float m_currentInterval;

    /// <summary>The cells of the page whose icons have come in so far.</summary>
    public int ShownItems => m_numShownItems;

    public int CurrentPage => m_currPage;

    public int Pages => m_numPages;

    public void Setup(IAPBonusItemUpgradingEventViewController controller)
    {
        m_parentView = controller;
        var scene = controller.Scene;
        m_headerText.SetText(scene.GetDisplayName());
        m_timeRemainingText.Initialize(scene.GetEventEnd(), true, "EVENT ENDED");
        m_bonusItems = scene.GetBonusItems();
        m_numPages = (int)MathF.Ceiling(m_bonusItems.Count / (float)m_maxItemsPerPage);
        ShowPage(0);
        m_multiplierText.SetText(
            scene.GetEventMultiplier().ToString("0.##", CultureInfo.InvariantCulture) + "x",
            false
        );
        m_multiplierContainer.Active = false;
        SetupProgressBar(
            controller.GetLevel(),
            scene.GetVisibleNodesPerLevel(),
            scene.GetLevelProgress(),
            scene.IsGamifiedSaleComplete()
        );
        var description = Plinkset.Get().m_localization.TranslateString(m_descriptionLocKey, DefaultDescription);
        m_eventDescriptionText.SetText(
            string.Format(CultureInfo.InvariantCulture, description, scene.GetActiveGamifiedSaleDisplayName()),
            false
        );
        var icon = Art.Load(scene.GetActiveGamifiedSaleHudIcon());
        m_gamifiedSaleSaleIcon.Sprite = icon;
        m_gamifiedSaleSaleIcon.Node.Active = icon is not null;
    }

    private void SetupProgressBar(int level, int nodes, float progress, bool complete)
    {
        m_isGamifiedSaleComplete = complete;
        m_levelProgress = progress;
        m_progressBarFill.Fraction = complete ? 1 : 0;
        m_dotAnchor.DestroyChildren();
        for (var i = 0; i < nodes; i++)
            m_dotAnchor.AddChild(
                Kit.Icon("Sprites/GamifiedSales/BoardGame/Dot", 12).On(Anchor.Left, (i + 1f) / nodes * BarWidth, 0)
            );
        m_currentLevelText.SetText(level.ToString(CultureInfo.InvariantCulture), false);
        m_nextLevelText.SetText((level + 1).ToString(CultureInfo.InvariantCulture), false);
        m_completedSaleLayout.Active = false;
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        RevealItems();
        if (m_started)
            return;
        m_started = true;
        if (m_isGamifiedSaleComplete)
        {
            m_completedSaleLayout.Active = true;
            ShowMultiplier();
        }
        else if (m_levelProgress <= 0)
            ShowMultiplier();
        else
            tovanAnim.AnimateFloat(
                0,
                m_levelProgress,
                m_fillDuration,
                fill => m_progressBarFill.Fraction = fill,
                ShowMultiplier,
                m_fillDelay,
                TovanAnimEaseType.EaseOutCubic
            );
    }

    private void ShowMultiplier()
    {
        m_multiplierContainer.Active = true;
        tovanAnim.Scale(
            m_multiplierContainer,
            Vector2.Zero,
            Vector2.One,
            1,
            curveType: TovanAnimEaseType.EaseOutElastic
        );
        foreach (var icon in m_icons.Where((_, i) => m_cells[i].Active))
            tovanAnim.Scale(
                icon,
                Vector2.One,
                new Vector2(1.1f, 1.1f),
                0.2f,
                () =>
                    tovanAnim.Scale(
                        icon,
                        new Vector2(1.1f, 1.1f),
                        Vector2.One,
                        0.2f,
                        curveType: TovanAnimEaseType.Linear
                    ),
                0.2f,
                TovanAnimEaseType.EaseInSin
            );
    }

    private void ShowPage(int page)
    {
        m_currPage = page;
        for (var i = 0; i < m_cells.Count; i++)
        {
            var index = page * m_maxItemsPerPage + i;
            m_cells[i].Active = index < m_bonusItems.Count;
            // Each icon waits for its turn to come in.
            m_icons[i].Active = false;
            if (index >= m_bonusItems.Count)
                continue;
            m_icons[i].Get<PXDynamicImage>()!.SetBaseSprite(m_bonusItems[index].LargeImage);
            m_shadows[i].Get<PXDynamicImage>()!.SetBaseSprite(m_bonusItems[index].LargeImage);
        }
        var arrows = m_numPages > 1;
        m_leftButton.Node.Active = arrows && page > 0;
        m_rightButton.Node.Active = arrows && page < m_numPages - 1;
        SetArrowsInteractable(false);
    }

    public void IncrementPage()
    {
        if (m_currPage >= m_numPages - 1)
            return;
        ShowPage(m_currPage + 1);
        RevealItems();
    }

    public void DecrementPage()
    {
        if (m_currPage <= 0)
            return;
        ShowPage(m_currPage - 1);
        RevealItems();
    }

    private void RevealItems() => (m_showItems, m_numShownItems, m_currentInterval) = (true, 0, 0);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_showItems || (m_currentInterval += Clock.Delta) <= m_itemDelay)
            return;
        m_currentInterval = 0;
        var shown = m_cells.Count(cell => cell.Active);
        if (m_numShownItems < shown)
        {
            var icon = m_icons[m_numShownItems++];
            icon.Active = true;
            tovanAnim.Scale(
                icon,
                Vector2.Zero,
                Vector2.One,
                ItemEnterSeconds,
                curveType: TovanAnimEaseType.EaseOutBack
            );
        }
        if (m_numShownItems < shown)
            return;
        m_showItems = false;
        SetArrowsInteractable(true);
    }

    private void SetArrowsInteractable(bool interactable) =>
        m_leftButton.Interactable = m_rightButton.Interactable = interactable;

    private void OnBackButtonPressed() => m_parentView.OnBackButtonPressed();

    private void ShowStoreScene() => m_parentView.ShowStoreScene();
}
