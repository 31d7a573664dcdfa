using System.Collections;
using Plinkset.Engine.Layout;

namespace Plinkset.Engine.Scenes;

/// <summary>A host's tree: the current scene, and above it the nodes that outlive scenes.</summary>
public sealed class SceneTree
{
    /// <summary>A scene is the template of its name in this folder.</summary>
    public const string TemplateFolder = "Scenes/";

    /// <summary>How many frames after <see cref="Load"/> a scene is up.</summary>
    public const int FramesToLoad = 3;

    private readonly Queue<Node> m_doomed = new();
    private Routine? m_loading;

    internal SceneTree()
    {
        Root = Node.CreateRoot();
        Active = Root.AddChild(Ui.Page().Named(""));
        Persistent = Root.AddChild(Ui.Page().Named(nameof(Persistent)));
    }

    /// <summary>Raised with a scene that is built but not yet shown, so that its art can be prepared.</summary>
    public event Action<Node>? Preparing;

    /// <summary>As large as the screen.</summary>
    public Node Root { get; }

    /// <summary>The current scene, under its name. Its children are the scene's top nodes.</summary>
    public Node Active { get; private set; }

    public Node Persistent { get; }

    /// <summary>Whether a scene is on its way up.</summary>
    public bool IsLoading => m_loading is { IsDone: false };
    public Templates Templates { get; } = new();

    internal HookRunner Hooks { get; } = new();

    /// <summary>
    /// Replaces the current scene a few frames from now, at the start of a frame. A name with no template gives an
    /// empty scene. A load that was under way is abandoned.
    /// </summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        m_loading = new Routine(LoadSteps(load));
        return load;
    }

    /// <summary>
    /// Empties the whole tree at the end of the frame, as if the host had just started. Nothing is updated until then,
    /// since what it works on has usually ended already.
    /// </summary>
    public void Clear()
    {
        Hooks.IsHalted = true;
        m_loading = null;
        Persistent.DestroyChildren();
        Active.Destroy();
        Active = Ui.Page().Named("");
        Root.AddChild(Active).SendToBack();
    }

    internal void StepLoading() => m_loading?.Step(Clock.Frame);

    internal void DestroyLater(Node node) => m_doomed.Enqueue(node);

    internal void FinishDestroying()
    {
        while (m_doomed.TryDequeue(out var node))
            node.DestroyNow();
        Hooks.IsHalted = false;
    }

    private IEnumerator LoadSteps(SceneLoad load)
    {
        var scene = Ui.Page(Templates.Build(TemplateFolder + load.Name)).Named(load.Name).Hidden();
        load.Progress = 0.45f;
        yield return null;

        Root.AddChild(scene).SendToBack();
        Log.Guard(Preparing, scene);
        scene.SetParent(null);
        load.Progress = 0.9f;
        yield return null;

        var previous = Active;
        Active = scene;
        previous.DestroyNow();
        Root.AddChild(scene).SendToBack();
        Host.Current.Clock.SceneLoadTime = Host.Current.Clock.Time;
        scene.Active = true;
        load.Progress = 1;
        Log.Info($"Scene {load.Name} is up");
    }
}
