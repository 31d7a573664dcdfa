using Plinkset.Engine.Input;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Controls;

/// <summary>One of several texts, chosen from a list that opens above everything else.</summary>
/// <param name="buildList">Makes the open list from the options and the action that picks one by its index.</param>
public sealed class DropDown(Func<IReadOnlyList<string>, Action<int>, Node> buildList) : Control, IClickTarget
{
    private Node? m_openList;

    /// <summary>The player picked another option.</summary>
    public event Action<int>? Picked;

    /// <summary>The text to show changed.</summary>
    public event Action<string>? CaptionChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Index = Index;
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            CaptionChanged?.Invoke(Caption);
        }
    }

    public string Caption => Options.Count > 0 ? Options[Index] : "";

    public void OnPointerClick(Pointer pointer)
    {
        if (!Interactable || Options.Count == 0 || m_openList is not null)
            return;
        var field = Node.WorldRect;
        var list = buildList(Options, Pick).Wide(field.Width);
        m_openList = Host.Current.Scenes.Persistent.AddChild(Ui.Page(list).With(new Button(Close)));

        var height = list.Rect.Height;
        var top = MathF.Max(field.Bottom, Screen.Bounds.Bottom + height);
        list.WorldPosition = new Vector2(field.Center.X, top - height / 2);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Pick(int index)
    {
        Close();
        if (index == Index)
            return;
        Index = index;
        Picked?.Invoke(Index);
    }

    private void Close()
    {
        m_openList?.Destroy();
        m_openList = null;
    }
}
