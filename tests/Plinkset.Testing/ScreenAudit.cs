using Plinkset.Game.Core.Util;

namespace Plinkset.Testing;

/// <summary>Finds what a player would frown at and a machine can see.</summary>
public static class ScreenAudit
{
    // Ink boxes are rectangles round rounded letters, so neighbours may touch a little.
    private const float Slack = 2;

    public static List<string> Problems(Host host)
    {
        var texts = VisibleText.On(host);
        return
        [
            .. CutOff(texts),
            .. SplitWords(texts),
            .. Overlapping(texts),
            .. UntranslatedKeys(texts),
            .. OutsideTheWindow(host),
        ];
    }

    // A key shown as it stands went round the localisation, marker and all.
    private static IEnumerable<string> UntranslatedKeys(List<VisibleText> texts) =>
        from text in texts
        where LM.IsKey(text.Text)
        select $"\"{text.Text}\" shows a text key ({text.Label.Node.Path})";

    private static IEnumerable<string> SplitWords(List<VisibleText> texts) =>
        from text in texts
        where text.Label.SplitsAWord
        select $"\"{text.Text}\" breaks inside a word ({text.Label.Node.Path})";

    private static IEnumerable<string> CutOff(List<VisibleText> texts) =>
        from text in texts
        let ink = text.Label.InkBounds.Transform(text.Label.Node.WorldMatrix)
        where text.Label.IsCutOff || (!Screen.Bounds.Inflate(Slack).Contains(ink) && !IsScrolled(text.Label.Node))
        select $"\"{text.Text}\" is cut off ({text.Label.Node.Path})";

    private static IEnumerable<string> Overlapping(List<VisibleText> texts) =>
        from first in texts.Index()
        from second in texts.Skip(first.Index + 1)
        where first.Item.Area.Inflate(-Slack).Overlaps(second.Area.Inflate(-Slack))
        select $"\"{first.Item.Text}\" overlaps \"{second.Text}\" ({second.Label.Node.Path})";

    // A control that is wholly outside is parked there, waiting to slide in.
    private static IEnumerable<string> OutsideTheWindow(Host host) =>
        from control in host.Scenes.Root.FindAll<Control>()
        let area = control.Node.WorldRect
        where
            control.IsRunning
            && !IsScrolled(control.Node)
            && area.Overlaps(Screen.Bounds)
            && !Screen.Bounds.Inflate(Slack).Contains(area)
        select $"a control lies outside the window ({control.Node.Path})";

    private static bool IsScrolled(Node node) => node.Parent?.FindAbove<Mask>() is not null;
}
