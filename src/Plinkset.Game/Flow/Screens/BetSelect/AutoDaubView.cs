using System.Globalization;

namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>The auto-daub switch. Where even the fewest cards need auto-daub, it only says that it is on.</summary>
public sealed class AutoDaubView : Behaviour
{
    private BetSelectReworkSceneController m_scene = null!;
    private Node m_onState = null!;
    private Node m_offState = null!;
    private Node m_fastCalls = null!;
    private Node m_explanation = null!;
    private Node m_costRow = null!;
    private Image m_costIcon = null!;
    private PXText m_cost = null!;
    private Toggle m_autoDaubToggle = null!;
    private BetSelectMainView m_parentView = null!;

    public static Node Build(BetSelectMainView parentView)
    {
        var view = new AutoDaubView { m_parentView = parentView };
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

    public void Setup(BetSelectReworkSceneController scene)
    {
        m_scene = scene;
        Node.Active = scene.Room.ShouldShowAutodaub();
        if (!Node.Active)
            return;
        var isMandatory = scene.Room.IsMandatoryAutoDaub();
        m_autoDaubToggle.Node.Active = !isMandatory;
        m_autoDaubToggle.IsOn = isMandatory || scene.Room.IsAutodaubEnabled();
        SetAutoDaubState(m_autoDaubToggle.IsOn);
    }

    /// <summary>Prices follow the choice, so every view is refreshed.</summary>
    public void AutoDaubButtonPressed()
    {
        if (m_scene.Room.IsMandatoryAutoDaub())
            return;
        SetAutoDaubState(!m_scene.GetAutoDaubState());
        m_parentView.OnAutoDaubChanged();
    }

    /// <summary>Takes the whole row, and uses the room to say what the switch does.</summary>
    public void Widen()
    {
        Node.Growing();
        m_explanation.Active = true;
    }

    public void SetAutoDaubState(bool isAutoDaubOn)
    {
        m_parentView.SetAutoDaubState(isAutoDaubOn);
        m_autoDaubToggle.IsOn = m_scene.GetAutoDaubState();
        ToggleButtonVisual(m_scene.GetAutoDaubState(), m_scene.Room.IsAutodaubFastCall(m_scene.GetAutoDaubState()));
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
        var cost = PXGameLogicConfig.AutoDaubCost(m_scene.Room.m_stage, m_scene.Room.m_stage.GetMinCards());
        m_costRow.Active = cost > 0 && m_autoDaubToggle.Node.Active;
        m_costIcon.Sprite = Art.Load(m_scene.Room.GetCardCostCurrencyImagePath());
        m_cost.SetText(string.Format(CultureInfo.InvariantCulture, LM.Text("PX#+{0} a round"), cost), false);
    }
}
