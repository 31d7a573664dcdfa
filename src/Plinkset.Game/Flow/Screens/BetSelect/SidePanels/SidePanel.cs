namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>What the side panels have in common.</summary>
internal static class SidePanel
{
    /// <summary>A panel that is one great button. Its set-up gives what is complete the gold frame.</summary>
    public static Node Build(Action onClick, params ReadOnlySpan<Node?> children)
    {
        var face = Ui.Column(Space.Small, children).Padded(Space.Medium).OnSurface(FrameOf(false));
        return Kit.Pressable(face.Fill(), onClick).FillWidth().High(0).Growing();
    }

    public static Plate FrameOf(bool isComplete) => isComplete ? Looks.GoldFrame : Looks.Panel;

    public static Node CompleteSign() => Ui.Row(Space.Small, Kit.Tick(), Kit.Number("PX#COMPLETE!", 26));
}
