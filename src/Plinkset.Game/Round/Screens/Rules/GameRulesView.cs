namespace Plinkset.Game.Round.Screens.Rules;

/// <summary>The window that explains the current room. The room names the panel that it shows.</summary>
public sealed partial class GameRulesView : WindowController
{
    public const string WindowPath = "Prefabs/GameView/GameRulesView";

    private Node m_content = null!;
    private WindowState? m_state;

    /// <summary>A set-up window. The caller shows it.</summary>
    public static GameRulesView? Create()
    {
        var window = InstantiateWindowController<GameRulesView>(WindowPath);
        window?.Setup();
        return window;
    }

    public override void Setup()
    {
        base.Setup();
        var stage = Plinkset.Get().m_gameDataController.GetGameLogicConfig().m_stageData;
        m_state = Templates.Create(stage.RulesScreenPrefab(), m_content)?.Get<WindowState>();
        m_state?.goBackButton?.Node.Active = false;
        SetBackButtonAsCloseButton();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Invoke(() => m_state?.TransitionViewsIn(animated: true), delay);
    }

    [Template(WindowPath)]
    private static Node Build(GameRulesView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#How to play");
        return Ui.Column(
            Space.Medium,
            Ui.Layers().Into(out view.m_content),
            Kit.Button("PX#Got it!", ButtonColor.Green, view.CloseDialog)
        );
    }
}
