/*
 * Fills the column beside the card buttons with at most two panels, one picked for the upper slot
 * and one for the lower. Build creates the candidates hidden; OnInitialized picks by a fixed
 * priority, sets up the winners and pads a lone panel with the room's poster. The jackpot panel is
 * set up there too, but OnUpdate shows and hides it with the connection. The panels pull their
 * data through the getters here, which forward to the scene controller of the parent
 * BetSelectMainView and so need that parent to be known.
 */
using Plinkset.Game.Minigames.Jackpots.Screens;
using Plinkset.Game.UI.Views;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>Chooses, once, the two panels about the room that stand beside the card buttons.</summary>
public sealed class BetSelectSidePanelController : CasualViewItem
{
    // A tablet's narrower screen leaves the column less room.
    private const float m_wideAspectPanelScale = 1;
    private const float m_tabletAspectPanelScale = 0.92f;

    private BetSelectSidePanelChildEvent m_childEventPanel = null!;
    private BetSelectSidePanelJackpotV3 m_jackpotV3Panel = null!;
    private BetSelectSidePanelSpecialCollectionPayout m_collectionPayoutPanel = null!;
    private BetSelectSidePanelPuzzle m_puzzlePanel = null!;
    private BetSelectSidePanelSpecialCollection m_collectionPanel = null!;
    private Node m_poster = null!;
    private BetSelectMainView? m_mainView;
    /// <summary>
    /// True once the jackpot has won the upper slot; without it OnUpdate leaves that panel hidden.
    /// </summary>
    private bool m_updateJackpotV3;

    // The panels' questions are the bet screen's, which its scene controller answers.
    private BetSelectReworkSceneController Scene => m_mainView!.Scene;

    /// <summary>Whether either slot shows a panel: an empty column is left out of the screen.</summary>
    public bool HasPanels { get; private set; }

    public static Node Build()
    {
        var view = new BetSelectSidePanelController();
        // Child order is the order on screen. The first three panels compete for the upper slot
        // and the last two for the lower, so at most one of each group is ever shown.
        return Ui.Column(
                Space.Medium,
                Ui.Box(0, 0).FillWidth().Growing().Hidden().Into(out view.m_poster),
                BetSelectSidePanelChildEvent.Build().Hidden().Into(out view.m_childEventPanel),
                BetSelectSidePanelJackpotV3.Build().Hidden().Into(out view.m_jackpotV3Panel),
                BetSelectSidePanelSpecialCollectionPayout.Build().Hidden().Into(out view.m_collectionPayoutPanel),
                BetSelectSidePanelPuzzle.Build().Hidden().Into(out view.m_puzzlePanel),
                BetSelectSidePanelSpecialCollection.Build().Hidden().Into(out view.m_collectionPanel)
            )
            .Wide(224)
            .With(view);
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // Has to come before the choices below: each question goes through Scene, which needs a
        // parent of this type.
        m_mainView = m_parent as BetSelectMainView;
        Node[] panels =
        [
            m_childEventPanel.Node,
            m_jackpotV3Panel.Node,
            m_collectionPayoutPanel.Node,
            m_puzzlePanel.Node,
            m_collectionPanel.Node,
        ];
        // Starting from all hidden, only the panels chosen below can appear.
        foreach (var panel in panels)
            panel.Active = false;

        var scale = LayoutHelper.IsTablet() ? m_tabletAspectPanelScale : m_wideAspectPanelScale;
        // The jackpot panel keeps the scale it was built with.
        foreach (var panel in panels.Where(panel => panel != m_jackpotV3Panel.Node))
            panel.Scale = new(scale);

        m_updateJackpotV3 = false;
        // The upper slot goes to the event first, then to the jackpots, then to the collection
        // payouts. A special stage with an event therefore shows the event here, and can still
        // show its collection in the lower slot.
        var upper = true;
        if (HasChildEvent())
            Show(m_childEventPanel.Node, () => m_childEventPanel.Setup(this));
        else if (GetJackpotSet() is not null)
        {
            // The frame's check shows it, and only online.
            m_jackpotV3Panel.Setup(this);
            // The slot counts as filled although the panel is still hidden, so HasPanels and the
            // poster do not depend on the connection at this moment.
            m_updateJackpotV3 = true;
        }
        else if (IsSpecialStage())
            Show(m_collectionPayoutPanel.Node, () => m_collectionPayoutPanel.Setup(this));
        else
            upper = false;

        var lower = true;
        // A puzzle total of 0 leaves the postcards out and lets a special stage use the slot for
        // its collection.
        if (GetMaxPuzzleProgress() >= 1)
            Show(m_puzzlePanel.Node, () => m_puzzlePanel.Setup(this));
        else if (IsSpecialStage())
            Show(m_collectionPanel.Node, () => m_collectionPanel.Setup(this));
        else
            lower = false;

        // Must be settled here, as the choice is not made again later.
        HasPanels = upper || lower;
        // A panel on its own would be stretched out of shape, so the room's picture fills the other slot.
        if (upper != lower)
        {
            m_poster.AddChild(Kit.Poster(GetStageData().StageViewSpritePath, 0, 0).Fill());
            m_poster.Active = true;
            // With only a lower panel the poster goes to the start of the column, above it; with
            // only an upper panel it goes to the end, below it.
            if (!upper)
                m_poster.SendToBack();
            else
                m_poster.BringToFront();
        }
    }

    // Jackpots are only played for online.
    protected override void OnUpdate()
    {
        if (!m_updateJackpotV3)
            return;
        // Asked on every update, so the panel goes away when the connection drops and comes back
        // with fresh amounts when it returns.
        if (Plinkset.Get().IsOnlineAndTimeValid())
        {
            m_jackpotV3Panel.Node.Active = true;
            m_jackpotV3Panel.RefreshJackpot();
        }
        else
            m_jackpotV3Panel.Node.Active = false;
    }

    public Stage GetStageData() => Scene.GetStageData();

    public string GetStageName() => Scene.GetStageName();

    public bool IsSpecialStage() => Scene.IsSpecialStage();

    public bool HasChildEvent() => Scene.HasChildEvent();

    public GameEvent? GetChildEvent() => Scene.GetChildEvent();

    public JackpotV3Set? GetJackpotSet() => Scene.GetJackpotSet();

    /// <summary>Whether any card option of the chosen bet reaches the jackpot.</summary>
    public bool IsJackpotReached() => m_mainView?.IsJackpotReached() ?? false;

    public bool ArePuzzlesComplete() => Scene.ArePuzzlesComplete();

    public bool HasUnmergedPuzzlePieces() => Scene.HasUnmergedPuzzlePieces();

    public int GetPuzzleProgress() => Scene.GetPuzzleProgress();

    public int GetMaxPuzzleProgress() => Scene.GetMaxPuzzleProgress();

    public bool HasStageLevels() => Scene.HasStageLevels();

    public int GetStageLevel() => Scene.GetStageLevel();

    public bool IsSpecialCollectionComplete() => Scene.IsSpecialCollectionComplete();

    public int GetSpecialCollectionTotalStars() => Scene.GetSpecialCollectionTotalStars();

    public int GetSpecialCollectionCurrentStars() => Scene.GetSpecialCollectionCurrentStars();

    public int GetSpecialCollectionTotalToCollect() => Scene.GetSpecialCollectionTotalToCollect();

    public int GetSpecialCollectionNumberCollected() => Scene.GetSpecialCollectionNumberCollected();

    public string GetSpecialCollectionCollectibleIcon() => Scene.GetSpecialCollectionCollectibleIcon();

    public string GetSpecialCollectionCollectibleButtonImage() => Scene.GetSpecialCollectionCollectibleButtonImage();

    public string GetSpecialCollectionPayoutImage() => Scene.GetSpecialCollectionPayoutImage();

    public string GetSpecialCollectionSummaryNamePlural() => Scene.GetSpecialCollectionSummaryNamePlural();

    /// <summary>
    /// Runs the set-up before the panel is made active, so it does not appear with unfilled texts
    /// and pictures.
    /// </summary>
    private static void Show(Node panel, Action setup)
    {
        setup();
        panel.Active = true;
    }
}
