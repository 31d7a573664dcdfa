namespace Plinkset.Game.UI.Views;

/// <summary>A part of a view that shows and hides with it.</summary>
public class CasualViewItem : CasualViewBase
{
    public CasualViewBase? m_parent { get; private set; }

    public virtual void Initialize(CasualViewBase? parentView)
    {
        m_parent = parentView;
        Initialize();
    }
}
