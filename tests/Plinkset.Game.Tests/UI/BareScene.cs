/*
 * Provides a small scene that dialog tests can stand on, with a fading item inside a view that
 * slides in from the left. Enter registers a template for it, loads it by name and waits until the
 * item is visible. The caller's list receives "back" whenever the scene itself gets the back key.
 */
namespace Plinkset.Game.Tests.UI;

/// <summary>A scene with one view that has one item, all of which report what happens to them.</summary>
internal sealed class BareScene(List<string> calls) : CasualSceneController
{
    public const string SceneName = "Bare";

    public CasualView View { get; } = new() { HidePosition = Offscreen.Left, ShowAnimationDuration = 0.2f };
    public CasualViewFadeItem Item { get; } = new() { ShowAnimationDuration = 0.2f };

    public static BareScene Enter(GameDriver game, List<string> calls)
    {
        // Remembered so that a second Enter waits for the new scene; the old one, with its item
        // visible, would otherwise end the wait at once.
        var previous = game.Find<BareScene>();
        game.Host.Scenes.Templates.Register(SceneTree.TemplateFolder + SceneName, () => new BareScene(calls).Build());
        game.Root.m_sceneManager.LoadScene(SceneName);
        game.WaitUntil(() =>
            game.Find<BareScene>() is { Item.m_currentState: ViewState.Visible } scene && scene != previous
        );
        return game.Find<BareScene>()!;
    }

    public override void HandleBackButtonPress() => calls.Add("back");

    public override float OnSceneHide()
    {
        View.Hide();
        return Item.HideAnimationDuration + View.HideAnimationDuration + 0.2f;
    }

    private Node Build()
    {
        View.m_childItems.Add(Item);
        return Ui.Page(CasualSceneBackgroundController.Build(), Ui.Page(Ui.Of(Item)).With(View))
            .With(new CasualViewController { m_startingView = View })
            .With(this);
    }
}
