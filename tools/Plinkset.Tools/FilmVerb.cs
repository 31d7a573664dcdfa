using System.Diagnostics;
using Plinkset.Engine;
using Plinkset.Engine.Animation;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using Plinkset.Engine.Text;
using Plinkset.Game.UI;
using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>
/// Draws a help film (the how-to-play one, with the still pictures that events fetch from the backend, or the battle
/// royale's) with the game's own kit, and packs it with img2webp (Debian's "webp").
/// </summary>
internal sealed class FilmVerb : IVerb
{
    private const int FramesPerSecond = 15;
    private const int WinningRow = 1;
    private const string Output = "content/videos/how_to_play.webp";
    private const string PosterOutput = "content/videos/double_xp_weekend.webp";
    private const string Letters = "BINGO";

    private readonly List<string> m_frames = [];

    public string Name => "film";
    public string Usage => "[how_to_play | battle_royale]";

    public bool Run(Arguments arguments)
    {
        var name = arguments.Words() switch
        {
            [] => "how_to_play",
            [var word] => word,
            [_, var extra, ..] => throw new UsageException($"unexpected {extra}"),
        };
        // Drawn for a large window: a film scaled up on a full screen turns soft.
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(1600, 900) });
        game.OpenHost();
        var output = name switch
        {
            "how_to_play" => Output,
            "battle_royale" => BattleRoyaleFilm.Output,
            _ => throw new UsageException($"there is no film {name}"),
        };
        if (name == "battle_royale")
            BattleRoyaleFilm.Act(game.Host.Scenes.Persistent, seconds => Shoot(game, seconds));
        else
            Act(game);

        string[] options =
        [
            "-loop",
            "1",
            "-lossy",
            "-q",
            "70",
            "-d",
            $"{1000 / FramesPerSecond}",
            .. m_frames,
            "-o",
            output,
        ];
        using var packer = Process.Start("img2webp", options);
        packer.WaitForExit();
        Console.WriteLine($"{m_frames.Count} frames for {output}");
        return packer.ExitCode == 0 && (name != "how_to_play" || DrawPoster(game));
    }

    // The mini event's window shows it while the weekend runs.
    private static bool DrawPoster(GameDriver game)
    {
        game.Host.Scenes.Persistent.DestroyChildren();
        game.Host.Scenes.Persistent.AddChild(
            Ui.Page(
                Kit.Backdrop(),
                Ui.Column(
                    Space.Large,
                    Kit.Banner("Double XP Weekend", 96),
                    Ui.Row(
                        Space.Large,
                        Kit.Icon("icon/star", 200),
                        Kit.Banner("x2", 160),
                        Kit.Icon("icon/glowing-star", 200)
                    ),
                    Kit.Title("Every round this weekend fills your level bar twice as fast!")
                        .Styled(style => style with { Size = 40 })
                )
            )
        );
        game.Step(2);
        var frame = Path.Combine(game.World.Folder, "poster.png");
        game.SavePicture(frame);
        using var packer = Process.Start("img2webp", ["-lossy", "-q", "80", frame, "-o", PosterOutput]);
        packer.WaitForExit();
        Console.WriteLine($"1 frame for {PosterOutput}");
        return packer.ExitCode == 0;
    }

    private static int NumberAt(int row, int column) => 15 * column + 1 + (row * 4 + column * 7 + 2) % 15;

    private static Node Cell(int row, int column) =>
        Ui.Box(
                84,
                76,
                (row, column) == (2, 2)
                    ? Kit.Icon("icon/cherries", 58)
                    : Kit.Text($"{NumberAt(row, column)}", TextStyles.Ink with { Size = 42 })
            )
            .OnSurface(Looks.Cell);

    private void Act(GameDriver game)
    {
        var cells = Enumerable.Range(0, 25).Select(index => Cell(index / 5, index % 5)).ToArray();
        var heads = Letters.Select((letter, column) => Ui.Box(84, 76, Kit.Ball($"{letter}", (ButtonColor)column, 72)));
        var stage = Ui.Page(
            Kit.Backdrop(),
            Ui.Row(
                Space.Huge,
                Kit.Frame(Ui.Grid(5, Space.Small, [.. heads, .. cells])),
                Ui.Column(
                        Space.Large,
                        Ui.Box(440, 260).Into(out Node spot),
                        Kit.Title("How to play").Into(out Label caption)
                    )
                    .Wide(440)
            )
        );
        game.Host.Scenes.Persistent.AddChild(stage);
        spot.AddChild(Kit.Icon("icon/cherries", 220).PoppingIn());
        Shoot(game, 1.4f);

        for (var call = 0; call < Letters.Length; call++)
        {
            var isExplained = call == 0;
            spot.DestroyChildren();
            spot.AddChild(
                Kit.Ball($"{Letters[call]}{NumberAt(WinningRow, call)}", (ButtonColor)call, 240)
                    .Styled(style => style with { Size = 68 })
                    .PoppingIn()
            );
            caption.Text = isExplained ? "A ball is called..." : "Five in a line...";
            Shoot(game, isExplained ? 1.6f : 0.5f);

            cells[WinningRow * 5 + call].AddChild(Kit.Medallion("icon/star", ButtonColor.Pink, 70).PoppingIn());
            caption.Text = isExplained ? "...so daub its number!" : caption.Text;
            Shoot(game, isExplained ? 1.6f : 0.5f);
        }

        spot.DestroyChildren();
        spot.Holding(Kit.Banner("BINGO!", 130).PoppingIn(), Kit.Confetti());
        caption.Text = "Win cherries and coins!";
        Shoot(game, 2.6f);
    }

    private void Shoot(GameDriver game, float seconds)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            game.Step(1f / FramesPerSecond);
            m_frames.Add(Path.Combine(game.World.Folder, $"frame{m_frames.Count}.png"));
            game.SavePicture(m_frames[^1]);
        }
    }
}
