/*
 * Boots a game and enters a bare scene before each derived test; property initializers run ahead
 * of the constructor body, so Driver and Calls are ready when it uses them.
 */
namespace Plinkset.Game.Tests.UI;

/// <summary>A running game on an empty scene, to put widgets on.</summary>
public abstract class WidgetBench : IDisposable
{
    protected WidgetBench() => BareScene.Enter(Driver, Calls);

    protected GameDriver Driver { get; } = GameDriver.Boot();
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Put<T>(Node node)
        where T : Behaviour => CasualSceneManager.GetCanvas().AddChild(node).Find<T>()!;

    protected Action Note(string call) => () => Calls.Add(call);
}
