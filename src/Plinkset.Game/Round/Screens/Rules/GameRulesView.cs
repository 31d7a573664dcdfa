namespace Plinkset.Game.Round.Screens.Rules;

/// <summary>The window that explains the current room. The room names the panel that it shows.</summary>
public sealed partial class GameRulesView : WindowController
{
    public const string WindowPath = "Prefabs/GameView/GameRulesView";

    private Node m_content = null!;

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
        var stage = Plinkset.Get().m_gameDataController.GetGameLogicConfig().StageData;
        var state = Templates.Create(stage.RulesScreenPrefab(), m_content)?.Get<WindowState>();
        if (state is not null)
        {
            // The window's own entrance carries the rows; they stand in place from the start.
            foreach (var row in state.transitionableViews)
            {
                row.initializeInOutPosition = false;
                row.Node.Active = true;
            }

            state.goBackButton?.Node.Active = false;
        }

        SetBackButtonAsCloseButton();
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
