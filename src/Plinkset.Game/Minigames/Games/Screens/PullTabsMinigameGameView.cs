/*
 * Runs the screen where the player opens seven tabs. Setup rebuilds the tabs and gives the
 * reward's symbol to a randomly placed winner; once the view has slid in, OnShowFinished brings
 * the tabs on one by one. OnTabOpened counts the openings: the first fades the instructions, the
 * seventh starts a countdown that OnUpdate runs down before telling the controller that the round
 * has ended. Setup has to run before the view is shown, because it creates the tabs and stores the
 * controller.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The seven tabs, of which one hides three alike.</summary>
public sealed class PullTabsMinigameGameView : CasualView
{
    public const int NUMBER_OF_PULL_TABS = 7;
    public const int NUMBER_OF_SYMBOLS_PER_TAB = 3;
    public const int MAX_REPEATED_SYMBOLS_PER_TAB = 2;
    public const float PULL_TABS_SHOW_INTERVAL = 0.15f;
    public const float ROUND_ENDED_DELAY_DURATION = 0.7f;
    public const string DESCRIPTION_TEXT = "Pull the tabs up to reveal the prize symbols";

    private readonly float m_descriptionTextFadeDuration = 0.5f;

    private readonly List<PullTabsMinigamePullTab> m_pullTabs = [];
    private PXText m_descriptionText = null!;
    private Node m_pullTabContainer = null!;
    private PullTabsMinigameViewController m_viewController = null!;
    private int m_numberOfTabsOpened;
    /// <summary>
    /// Seconds left before the round ends; a negative value means that no countdown is running.
    /// </summary>
    private float m_roundEndDelayDuration = -1;

    public IReadOnlyList<PullTabsMinigamePullTab> PullTabs => m_pullTabs;

    public static Node Build()
    {
        var view = new PullTabsMinigameGameView { StartPosition = Offscreen.Bottom, ShowAnimationDuration = 0.3f };
        return Ui.Column(
                Space.Large,
                Kit.Heading(DESCRIPTION_TEXT, 30).Into(out view.m_descriptionText),
                Ui.Row(Space.Medium).Into(out view.m_pullTabContainer)
            )
            .With(view);
    }

    public void Setup(PullTabReward reward)
    {
        // Needs m_parentController to be set already, and to be the pull tabs controller; the cast
        // throws for another type.
        m_viewController = (PullTabsMinigameViewController)m_parentController!;
        m_roundEndDelayDuration = -1;
        m_descriptionText.SetText(DESCRIPTION_TEXT, false);
        // The fade of an earlier round leaves both the text and its outline at alpha 0, so both
        // are made opaque again.
        var label = m_descriptionText.GetTextComponent();
        label.Color = label.Color.WithAlpha(1);
        m_descriptionText.Node.Styled(style => style with { OutlineColor = style.OutlineColor.WithAlpha(1) });
        m_numberOfTabsOpened = 0;
        InstantiatePullTabs();
        SetupPullTabs(reward);
    }

    public int GetRewardValueForSymbolPath(string path) => m_viewController.GetRewardValueForSymbolPath(path);

    public void OnTabOpened()
    {
        // The count relies on one call per tab. A tab reporting twice would bring the end forward
        // while another was still closed.
        m_numberOfTabsOpened++;
        if (m_numberOfTabsOpened == 1)
            FadeOutDescriptionText();
        if (m_numberOfTabsOpened == NUMBER_OF_PULL_TABS)
            m_roundEndDelayDuration = ROUND_ENDED_DELAY_DURATION;
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        ShowPullTabs();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        DelayRoundEnd();
    }

    /// <summary>The seventh tab's opening clip runs on; the round ends a moment after it opened.</summary>
    private void DelayRoundEnd()
    {
        if (m_roundEndDelayDuration < 0)
            return;
        m_roundEndDelayDuration -= Clock.Delta;
        // Crossing below zero ends the round and also stops the countdown, as the check above then
        // returns on later frames. OnRoundEnded is therefore called once per countdown.
        if (m_roundEndDelayDuration < 0)
            m_viewController.OnRoundEnded();
    }

    private void ClearPullTabs()
    {
        m_pullTabs.ForEach(tab => tab.Node.Destroy());
        m_pullTabs.Clear();
    }

    private void InstantiatePullTabs()
    {
        // Without this, a second Setup would leave fourteen tabs in the row.
        if (m_pullTabs.Count > 0)
            ClearPullTabs();
        for (var i = 0; i < NUMBER_OF_PULL_TABS; i++)
        {
            var node = PullTabsMinigamePullTab.Build();
            m_pullTabContainer.AddChild(node);
            var tab = node.Get<PullTabsMinigamePullTab>()!;
            tab.Initialize(this);
            m_pullTabs.Add(tab);
        }
    }

    // Which tab wins is only looks: drawn from the decoration generator, which the host seeds, so a replayed seed shows the same tab.
    private void SetupPullTabs(PullTabReward reward)
    {
        // An index from 0 to 6. The prize itself is already fixed by the reward passed in, so this
        // draw can't change what is won.
        var winner = Rng.Decor.Range(0, NUMBER_OF_PULL_TABS);
        for (var i = 0; i < m_pullTabs.Count; i++)
        {
            // The winner gets the reward's sprite three times. The others ask for three sprites
            // with a limit of two alike, so that they don't look like a win.
            var symbols =
                i == winner
                    ? Enumerable.Repeat(reward.SymbolSpritePath, NUMBER_OF_SYMBOLS_PER_TAB).ToList()
                    : PullTabsMinigameViewController.GetUnmatchedSprites(
                        NUMBER_OF_SYMBOLS_PER_TAB,
                        MAX_REPEATED_SYMBOLS_PER_TAB
                    );
            m_pullTabs[i].Setup(symbols, i == winner);
        }
    }

    private void ShowPullTabs()
    {
        Sfx.Play(PXSoundEvents.EventKey.DealCards);
        for (var i = 0; i < m_pullTabs.Count; i++)
        {
            // The delay is set before Show so that it applies to this showing. Tabs start at 0,
            // 0.15 and so on up to 0.9 seconds, and the first alone asks for the handle pointer.
            m_pullTabs[i].SetOnShowDelay(i * PULL_TABS_SHOW_INTERVAL);
            m_pullTabs[i].Show(showHandlePointer: i == 0);
        }
    }

    // The outline goes first, so that the words thin out before they fade.
    private void FadeOutDescriptionText()
    {
        var label = m_descriptionText.GetTextComponent();
        // The starting colours are captured once, so each step changes only the alpha of a fixed
        // colour.
        var (text, outline) = (label.Color, label.Style.OutlineColor);
        var anim = TovanAnim.Get();
        // Takes a quarter of the text's time: 0.125 seconds against 0.5.
        anim.AnimateFloat(
            1,
            0,
            m_descriptionTextFadeDuration * 0.25f,
            alpha => m_descriptionText.Node.Styled(style => style with { OutlineColor = outline.WithAlpha(alpha) }),
            () => m_descriptionText.Node.Styled(style => style with { OutlineColor = outline.WithAlpha(0) }),
            curveType: TovanAnimEaseType.Linear
        );
        anim.AnimateFloat(
            1,
            0,
            m_descriptionTextFadeDuration,
            alpha => label.Color = text.WithAlpha(alpha),
            () => label.Color = text.WithAlpha(0),
            curveType: TovanAnimEaseType.Linear
        );
    }
}
