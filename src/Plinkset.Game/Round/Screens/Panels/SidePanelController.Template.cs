/*
 * Lays out the side column as a slot for the jackpot sign, the page area, and a row of arrows and
 * page dots. A page turn runs as two clips. TransitionOut fades the page area while moving it
 * left, and its closing event calls AnimSetPanel, which swaps the page and triggers TransitionIn.
 * The nullable views stay null until Configure or UpdateExtraCalls builds them.
 */
namespace Plinkset.Game.Round.Screens.Panels;

public sealed partial class SidePanelController
{
    /// <summary>
    /// Pages lay themselves out to this width. The column itself is 20 wider, for its padding of 10
    /// on either side.
    /// </summary>
    public const float ContentWidth = 184;

    private const float JackpotHeight = 130;

    private CallBoardView? m_callBoardView;
    private SidePanelWinners? m_sidePanelWinners;
    private SidePanelExtraCallsView? m_sidePanelExtraCalls;
    private SidePanelCollection m_sidePanelCollections = null!;
    private TransitionView m_transitionView = null!;
    private ClipMachine m_PanelAnimator = null!;
    private Node m_panelParent = null!;
    private Node m_sidePanelButtons = null!;
    private Node m_jackpotSlot = null!;
    private Node m_pageDots = null!;

    public static Node Build()
    {
        var view = new SidePanelController();
        var pages = view.m_panelParent = Ui.Box(ContentWidth, 0).Growing();
        // The event time equals the length of TransitionOut, 0.12, so pages are swapped once they
        // have faded to 0. An earlier event would make the swap visible.
        view.m_PanelAnimator = new ClipMachine(
            new Clip("TransitionIn", 0.18f).Fade(pages, (0, 0), (0.18f, 1)).MoveX(pages, (0, 14), (0.18f, 0, Ease.Out)),
            new Clip("TransitionOut", 0.12f)
                .Fade(pages, (0, 1), (0.12f, 0))
                .MoveX(pages, (0, 0), (0.12f, -14, Ease.In))
                .Event(0.12f, view.AnimSetPanel)
        );
        return Ui.Column(
                6,
                Ui.Box(ContentWidth, JackpotHeight).Hidden().Into(out view.m_jackpotSlot),
                pages,
                Ui.Row(
                        0,
                        Kit.IconButton(Signs.Left, ButtonColor.Purple, view.LeftArrowPressed, 40).Named("PanelLeft"),
                        Ui.Row(6).Growing().Into(out view.m_pageDots),
                        Kit.IconButton(Signs.Right, ButtonColor.Purple, view.RightArrowPressed, 40).Named("PanelRight")
                    )
                    .Wide(ContentWidth)
                    .Into(out view.m_sidePanelButtons)
            )
            .Padded(10)
            .Wide(ContentWidth + 20)
            .FillHeight()
            .OnSurface(Looks.Panel)
            .Covering()
            .Named(nameof(SidePanelController))
            .With(view.m_PanelAnimator)
            .With(new TransitionView(new(-400, 0)), out view.m_transitionView)
            .With(view);
    }

    private void ShowPageDots()
    {
        // Dots are rebuilt from nothing, so their number follows SidePanelViews as the offer joins
        // or leaves. activeIndex must be up to date first, because ActivePanel decides which dot
        // is gold.
        m_pageDots.DestroyChildren();
        foreach (var panel in SidePanelViews)
            m_pageDots.AddChild(
                Kit.Shape(new Plate(panel == ActivePanel ? Palette.Gold : Palette.PanelEdge) { Radius = Plate.Round })
                    .Sized(10)
            );
    }
}
