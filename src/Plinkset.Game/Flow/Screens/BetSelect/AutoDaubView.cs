using System.Globalization;

namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>The auto-daub switch. Where even the fewest cards need auto-daub, it only says that it is on.</summary>
public sealed class AutoDaubView : Behaviour
{
    private bool m_isMandatoryAutoDaub;
    private Node m_onState = null!;
    private Node m_offState = null!;
    private Node m_fastCalls = null!;
    private Node m_explanation = null!;
    private Node m_costRow = null!;
    private Image m_costIcon = null!;
    private PXText m_cost = null!;
    private Toggle m_autoDaubToggle = null!;
    private BetSelectMainView m_parentView = null!;

    public static Node Build()
    {
        var view = new AutoDaubView();
        return Ui.Row(
                Space.Medium,
                Kit.Icon("icon/robot", 50),
                Ui.Column(
                    Space.Tiny,
                    Kit.Tag("PX#AUTO-DAUB"),
                    Kit.Chip("PX#ON", ButtonColor.Green).Into(out view.m_onState),
                    Kit.Chip("PX#OFF", ButtonColor.Grey).Into(out view.m_offState),
                    // The cost is added to the card prices, so it carries their currency.
                    Ui.Row(
                            Space.Tiny,
                            Kit.Icon(size: 20).Into(out view.m_costIcon),
                            Kit.Caption().Into(out view.m_cost)
                        )
                        .Into(out view.m_costRow)
                ),
                Kit.Body("PX#Sit back and have your numbers daubed for you.", 22)
                    .Growing()
                    .Hidden()
                    .Into(out view.m_explanation),
                Kit.Toggle(onToggle: _ => view.AutoDaubButtonPressed())
                    .Named("AutoDaub")
                    .Into(out view.m_autoDaubToggle),
                Kit.Chip("PX#Fast calls", ButtonColor.Amber).On(Anchor.Top).PoppingIn().Into(out view.m_fastCalls)
            )
            .Padded(Space.Medium + Space.Tiny, 0)
            .High(92)
            .OnSurface(Looks.Panel)
            .With(view);
    }

    public void Setup(
        BetSelectMainView parentView,
        bool shouldShowAutoDaub,
        bool autodaubState,
        bool isMandatoryAutoDaub
    )
    {
        m_parentView = parentView;
        Node.Active = shouldShowAutoDaub;
        if (!Node.Active)
            return;
        m_isMandatoryAutoDaub = isMandatoryAutoDaub;
        m_autoDaubToggle.Node.Active = !isMandatoryAutoDaub;
        SetAutoDaubState(isMandatoryAutoDaub || autodaubState);
    }

    public void AutoDaubButtonPressed()
    {
        if (!m_isMandatoryAutoDaub)
            SetAutoDaubState(!GetAutoDaubState());
    }

    public bool GetAutoDaubState() => m_parentView.GetAutoDaubState();

    /// <summary>Takes the whole row, and uses the room to say what the switch does.</summary>
    public void Widen()
    {
        Node.Growing();
        m_explanation.Active = true;
    }

    /// <summary>Prices follow the choice, so a change refreshes every view.</summary>
    public void SetAutoDaubState(bool isAutoDaubOn)
    {
        if (isAutoDaubOn != GetAutoDaubState())
        {
            m_parentView.SetAutoDaubState(isAutoDaubOn);
            m_parentView.UpdateViews();
        }
        m_autoDaubToggle.IsOn = GetAutoDaubState();
        ToggleButtonVisual(GetAutoDaubState(), m_parentView.IsAutodaubFastCall());
        ShowCost();
    }

    public void ToggleButtonVisual(bool isAutoDaub, bool isFastCalls)
    {
        (m_onState.Active, m_offState.Active) = (isAutoDaub, !isAutoDaub);
        m_fastCalls.Active = isFastCalls;
    }

    // The card prices rise by this when it is on; it follows the room's bets, so it says so rather than surprise.
    private void ShowCost()
    {
        var stage = m_parentView.GetStageData();
        var cost = PXGameLogicConfig.AutoDaubCost(stage, stage.GetMinCards());
        m_costRow.Active = cost > 0 && m_autoDaubToggle.Node.Active;
        m_costIcon.Sprite = Art.Load(m_parentView.GetCardCostCurrencyImagePath());
        m_cost.SetText(string.Format(CultureInfo.InvariantCulture, LM.Text("PX#+{0} a round"), cost), false);
    }
}
