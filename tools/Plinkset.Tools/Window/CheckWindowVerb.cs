/*
 * Opens a paced window with a kit screen and runs a fixed list of checks on it. Each check has
 * xdotool send input from its own process while Send keeps running frames here, until the expected
 * state is seen or time is up. The checks share one window and screen, so their order matters: the
 * wheel undoes the drag, and Escape relies on the focus that typing took.
 */
using System.Diagnostics;
using Plinkset.Engine.Text;
using Plinkset.Tools.Gallery;

namespace Plinkset.Tools.Window;

/// <summary>Works the kit's screen in a real X window with a real mouse and keyboard, moved by xdotool.</summary>
internal sealed class CheckWindowVerb : IVerb
{
    public string Name => "check-window";

    public string Usage => "[--raster]";

    public bool Run(Arguments arguments)
    {
        var usesRaster = arguments.Flag("--raster");
        arguments.End();
        using var bare = new BareWindow(usesRaster, isPaced: true);
        var probe = new Probe(bare, bare.Host.Scenes.Active.AddChild(KitSheet.Build()));
        (string Claim, Func<bool> Check)[] checks =
        [
            ("a click presses a button", probe.Click),
            ("a drag scrolls a list", probe.Drag),
            ("the wheel scrolls it back", probe.Wheel),
            ("typing and pasting fill a field", probe.Type),
            ("Escape is the back key", probe.Escape),
            ("a resize lays the screen out again", probe.Resize),
            ("a click still lands after the resize", probe.Click),
        ];

        var held = 0;
        foreach (var (claim, check) in checks)
        {
            var holds = check();
            held += holds ? 1 : 0;
            Console.WriteLine($"{(holds ? "ok    " : "FAILED")} {claim}");
        }
        Console.WriteLine($"{held} of {checks.Length} checks hold on the {bare.Window.SurfaceName} surface");
        return held == checks.Length && bare.Errors == 0;
    }

    private sealed class Probe(BareWindow bare, Node screen)
    {
        private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);

        private ScrollView List => screen.FindAll<ScrollView>().First(view => view.Axis == ScrollAxis.Vertical);

        public bool Click()
        {
            var button = screen.FindAll<Label>().First(label => label.Text == "COLLECT").Node.FindAbove<Button>()!;
            var clicks = 0;
            // Each call adds a handler with its own counter, so the second Click check starts from
            // 0 too.
            button.Clicked += () => clicks++;
            return Send($"{MoveTo(button.Node)} click 1", () => clicks == 1);
        }

        public bool Drag() =>
            Send(
                $"{MoveTo(List.Node)} mousedown 1 {MoveTo(List.Node, 20)} {MoveTo(List.Node, 70)} mouseup 1",
                () => List.Offset > 30 && !List.IsMoving
            );

        public bool Wheel() => Send($"{MoveTo(List.Node)} click --repeat 3 4", () => List.Offset == 0);

        /// <summary>
        /// The keys give Ros, then x and its removal, then a: Rosa. Copying all, going to the end,
        /// and adding a space and the copy makes Rosa Rosa.
        /// </summary>
        public bool Type()
        {
            var field = screen.Find<TextField>()!;
            return Send($"windowfocus --sync %1 {MoveTo(field.Node)} click 1", () => field.HasFocus)
                && Send(
                    "key --window 0 R o s x BackSpace a ctrl+a ctrl+c End space ctrl+v",
                    () => field.Text == "Rosa Rosa"
                );
        }

        public bool Escape() => Send("key --window 0 Escape", () => bare.Host.Input.BackPressed);

        public bool Resize() =>
            Send(
                "windowsize %1 1024 768",
                () => Screen.PixelSize == new Vector2(1024, 768) && screen.Rect.Size == new Vector2(1024, 768)
            );

        /// <summary>
        /// The target is the node's centre moved by the given offset and turned into pixels at the
        /// time of the call, so Click finds the button again after the resize. %1 is the window
        /// that xdotool's search found.
        /// </summary>
        private static string MoveTo(Node node, float up = 0)
        {
            var pixel = Screen.ToPixel(node.WorldRect.Center + new Vector2(0, up));
            return $"mousemove --window %1 {pixel.X:0} {pixel.Y:0} sleep 0.1";
        }

        /// <summary>
        /// The commands are split at each space, so no argument in them may contain one; the title,
        /// which has spaces, is passed on its own.
        /// </summary>
        private bool Send(string commands, Func<bool> outcome)
        {
            using var xdotool = Process.Start(
                "xdotool",
                ["search", "--sync", "--onlyvisible", "--name", BareWindow.Title, .. commands.Split(' ')]
            );
            var hasHappened = false;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_patience; )
            {
                bare.Loop.RunFrame();
                // Kept once seen, as a state such as BackPressed may be gone before xdotool exits.
                // Waiting for that exit keeps its input out of the next check.
                hasHappened |= outcome();
                if (hasHappened && xdotool.HasExited)
                    return true;
            }
            xdotool.Kill();
            return false;
        }
    }
}
