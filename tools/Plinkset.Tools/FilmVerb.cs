/*
 * Renders films and still pictures frame by frame and turns them into WebP files. Each maker opens
 * a game of its own, puts a scene in it, saves PNG files in that game's folder and starts img2webp
 * while the game is still open. Shoot adds frame paths to m_frames and Pack passes the whole list
 * on, so one instance can serve one film; Run therefore creates a new one for each. The poster has
 * a single frame and calls the packer itself, without the list.
 */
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
/// Draws the game's films and the still pictures that events fetch from the backend with its own kit and screens, and
/// packs them with img2webp (Debian's "webp").
/// </summary>
internal sealed class FilmVerb : IVerb
{
    /// <summary>
    /// Sets both the time step between pictures and the duration each frame gets in the file, so a
    /// film plays at about the speed of the game. Changing it keeps the two in step.
    /// </summary>
    public const int FramesPerSecond = 15;
    /// <summary>
    /// Counted from zero, so this is the second row. It must not be 2, because the centre cell of
    /// that row shows cherries and has no number to call.
    /// </summary>
    private const int WinningRow = 1;
    private const string PosterOutput = "content/videos/double_xp_weekend.webp";
    private const string Letters = "BINGO";

    /// <summary>
    /// Paths in playing order. The count also numbers the next file, so entries must not be removed
    /// while a film is being shot.
    /// </summary>
    private readonly List<string> m_frames = [];

    public string Name => "film";
    public string Usage =>
        "[how_to_play|double_xp_weekend|buyout_box|battle_help|vip_help|battle_royale|scratcher_help]   draws one film or picture again, or all of them";

    public bool Run(Arguments arguments)
    {
        // The first word picks the film and further words are ignored; without a word each of them
        // is made.
        var chosen = arguments.Words() is [var name, ..] ? name : null;
        if (
            chosen
            is not null
                and not (
                    "how_to_play"
                    or "double_xp_weekend"
                    or "buyout_box"
                    or "battle_help"
                    or "vip_help"
                    or "battle_royale"
                    or "scratcher_help"
                    or "stores_help"
                )
        )
            throw new UsageException($"there is no film called {chosen}");
        // The &= operator does not short-circuit, so a film that fails to pack does not keep the
        // later ones from being made, yet the run still reports failure.
        var ok = true;
        if (chosen is null or "how_to_play")
            ok &= new FilmVerb().MakeHowToPlay();
        if (chosen is null or "double_xp_weekend")
            ok &= MakePoster();
        if (chosen is null or "buyout_box")
            ok &= new FilmVerb().MakeBuyoutBox();
        if (chosen is null or "battle_help")
            ok &= new FilmVerb().MakeHelpPicture(BattleHelpPicture.Act, BattleHelpPicture.Output);
        if (chosen is null or "vip_help")
            ok &= new FilmVerb().MakeHelpPicture(VipHelpPicture.Act, VipHelpPicture.Output);
        if (chosen is null or "battle_royale")
            ok &= new FilmVerb().MakeBattleRoyale();
        if (chosen is null or "scratcher_help")
            ok &= new FilmVerb().MakeScratcherHelp();
        if (chosen is null or "stores_help")
            ok &= new FilmVerb().MakeHelpPicture(StoreHelpPicture.Act, StoreHelpPicture.Output);
        return ok;
    }

    private bool MakeBattleRoyale()
    {
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(1600, 900) });
        game.OpenHost();
        // The film decides when to shoot and for how long; the callback ties its requests to this
        // game and this list of frames.
        BattleRoyaleFilm.Act(game.Host.Scenes.Persistent, seconds => Shoot(game, seconds));
        return Pack(BattleRoyaleFilm.Output, quality: 70);
    }

    // A still, drawn the size of the window that shows it: one frame packs as a plain picture.
    private bool MakeHelpPicture(Action<GameDriver> draw, string output)
    {
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(1088, 640) });
        draw(game);
        // The path is listed first, and the picture is then saved to that last entry. Pack finds
        // it as its sole frame.
        m_frames.Add(Path.Combine(game.World.Folder, "help.png"));
        game.SavePicture(m_frames[^1]);
        return Pack(output, quality: 85);
    }

    private bool MakeScratcherHelp()
    {
        var (width, height) = ScratcherHelpPicture.Size;
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(width, height) });
        ScratcherHelpPicture.Act(game);
        m_frames.Add(Path.Combine(game.World.Folder, "scratcher_help.png"));
        game.SavePicture(m_frames[^1]);
        return Pack(ScratcherHelpPicture.Output, quality: 85);
    }

    private bool MakeBuyoutBox()
    {
        // The real screen at a common window size; it shows in a popup, never full screen.
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(960, 540) });
        BuyoutBoxFilm.Act(game, seconds => Shoot(game, seconds));
        return Pack("content/videos/buyout_box.webp", quality: 50);
    }

    private bool MakeHowToPlay()
    {
        // Drawn for a large window: a film scaled up on a full screen turns soft.
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(1600, 900) });
        game.OpenHost();
        Act(game);
        return Pack("content/videos/how_to_play.webp", quality: 70);
    }

    // The mini event's window shows it while the weekend runs.
    private static bool MakePoster()
    {
        using var game = new GameDriver(new DriverOptions { ScreenSize = new(1600, 900) });
        game.OpenHost();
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
        // The exit code can be read only after the process has ended, hence the wait before the
        // result is returned.
        using var packer = Process.Start("img2webp", ["-lossy", "-q", "80", frame, "-o", PosterOutput]);
        packer.WaitForExit();
        Console.WriteLine($"1 frame for {PosterOutput}");
        return packer.ExitCode == 0;
    }

    /// <summary>
    /// Joins the listed frames into one file and tells whether the packer succeeded. In img2webp,
    /// the quality and duration options apply to the frames that follow them, so they must stand
    /// before the paths. A loop count of 1 plays the film once, and the duration is in whole
    /// milliseconds: 1000 / 15 gives 66.
    /// </summary>
    private bool Pack(string output, int quality)
    {
        string[] options =
        [
            "-loop",
            "1",
            "-lossy",
            "-q",
            $"{quality}",
            "-d",
            $"{1000 / FramesPerSecond}",
            .. m_frames,
            "-o",
            output,
        ];
        using var packer = Process.Start("img2webp", options);
        packer.WaitForExit();
        Console.WriteLine($"{m_frames.Count} frames for {output}");
        return packer.ExitCode == 0;
    }

    /// <summary>
    /// Gives each column its own block of 15 numbers, as on a bingo card: column 0 holds 1 to 15,
    /// column 4 holds 61 to 75. Rows move 4 places within the block, so five rows never repeat a
    /// number. Row 1, column 0 gives 1 + 6 % 15 = 7, and row 1, column 4 gives 61 + 34 % 15 = 65.
    /// </summary>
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

    /// <summary>
    /// Plays the tutorial on one stage: an opening, five calls that fill the winning row, and the
    /// win. Changes to the scene are made between calls to Shoot, which is what lets time pass and
    /// records it, so a change made after the last Shoot would not be seen.
    /// </summary>
    private void Act(GameDriver game)
    {
        // Cells run row by row, so row r, column c sits at r * 5 + c; the loop below relies on
        // this to daub indexes 5 to 9.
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
            // The first call is explained at leisure, 1.6 seconds for the ball and 1.6 for the
            // daub. The other four take half a second for each step.
            var isExplained = call == 0;
            // The spot holds one thing at a time: this clears the opening cherries or the previous
            // ball.
            spot.DestroyChildren();
            spot.AddChild(
                Kit.Ball($"{Letters[call]}{NumberAt(WinningRow, call)}", (ButtonColor)call, 240)
                    .Styled(style => style with { Size = 68 })
                    .PoppingIn()
            );
            caption.Text = isExplained ? "A ball is called..." : "Five in a line...";
            Shoot(game, isExplained ? 1.6f : 0.5f);

            cells[WinningRow * 5 + call].AddChild(Kit.Medallion("icon/star", ButtonColor.Pink, 70).PoppingIn());
            // Later calls keep the caption they already have.
            caption.Text = isExplained ? "...so daub its number!" : caption.Text;
            Shoot(game, isExplained ? 1.6f : 0.5f);
        }

        spot.DestroyChildren();
        spot.Holding(Kit.Banner("BINGO!", 130).PoppingIn(), Kit.Confetti());
        caption.Text = "Win cherries and coins!";
        Shoot(game, 2.6f);
    }

    /// <summary>
    /// Steps the game before each picture, so the first one already shows a fifteenth of a second
    /// of movement. A part of a frame counts as a whole one: 0.5 seconds is 7.5 frames and gives 8
    /// pictures.
    /// </summary>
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
