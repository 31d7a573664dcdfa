namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>A room's current postcard, uncovered as far as pieces have been added.</summary>
public abstract class PostcardView : Behaviour
{
    public const float Width = 540;
    public const float Height = 360;
    protected const float Radius = 10;

    protected JigsawCover m_cover = null!;
    private Action? m_OnPiecesAdded;

    public JigsawCover Cover => m_cover;
    protected Stage stageData { get; private set; } = null!;

    /// <summary>The room's own kind of postcard, or the illustrated one; null, and logged, when it cannot be built.</summary>
    public static PostcardView? Create(Stage room, Node parent)
    {
        var path = room.PuzzleViewPrefab is { Length: > 0 } own
            ? own
            : PostcardVisualizationController.fallbackPostcardView;
        if (Templates.Create(path, parent) is not { } node)
            return null;
        if (node.Get<PostcardView>() is { } view)
            return view;
        Log.Error("Postcard prefab does not have a PostcardView Component attached!");
        node.Destroy();
        return null;
    }

    public virtual void Setup(Stage stage, Action? onPiecesAdded, bool isSmallView) =>
        (stageData, m_OnPiecesAdded) = (stage, onPiecesAdded);

    /// <summary>Cuts the picture for the room's current postcard.</summary>
    public virtual void UpdatePuzzleTextures() => m_cover.SetCut(stageData.CurrentJigsaw());

    public abstract void SetPieces(int pieces, bool animated, bool checkForCompletion);

    public virtual void OnFocusLost() { }

    public virtual void OnFocusRegained() { }

    public Vector2 PostcardSize() => Node.Rect.Size;

    public void UpdatePieces() => m_OnPiecesAdded?.Invoke();
}
