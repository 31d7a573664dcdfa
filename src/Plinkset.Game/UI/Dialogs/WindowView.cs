namespace Plinkset.Game.UI.Dialogs;

/// <summary>A window's frame in one of the game's styles.</summary>
public partial class WindowView : DialogView
{
    public Node? titleBackground;

    public enum Style
    {
        Normal,
        Large,
        LargeNarrow,
        Modal,
        Booster,
        FullScreen,
        TallNarrow,
        LTO,

        /// <summary>Nothing but the dimming; the content has the whole screen.</summary>
        Empty,

        Small,
        IapGate,
    }

    /// <param name="overrideSiblingIndex">-1 puts the frame in front of all that is in the scene.</param>
    public static WindowView? InstantiateWindowView(
        DialogController contentController,
        Style style,
        int overrideSiblingIndex = -1
    )
    {
        var view = Templates.Create<WindowView>(TemplateOf(style), CasualSceneManager.GetCanvas());
        if (overrideSiblingIndex != -1)
            view?.Node.SiblingIndex = overrideSiblingIndex;
        view?.SetController(contentController);
        return view;
    }

    public override void SetTitle(string? titleText)
    {
        titleBackground?.Active = !string.IsNullOrEmpty(titleText);
        base.SetTitle(titleText);
    }
}
