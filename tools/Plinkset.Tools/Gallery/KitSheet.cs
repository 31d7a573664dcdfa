/*
 * Lays out the pieces of the interface kit as one mock screen: a top bar above a room column, a
 * reward window and a panel of controls. Show opens the host, adds the page and waits a second for
 * the picture. Names, amounts and progress are fixed samples, and the handlers are null or empty,
 * so the sheet reads no player data. Build is public and takes no game, which lets other code show
 * the same page.
 */
using Plinkset.Game.UI;

namespace Plinkset.Tools.Gallery;

/// <summary>Every piece of the kit on one screen.</summary>
internal static class KitSheet
{
    private const string Cove =
        "scene sky=#2FA8FF,#BDEBFF rays ground=beach hero=icon/desert-island side=icon/tropical-drink";

    [Shot("kit", Boot = false)]
    public static void Show(GameDriver game)
    {
        // The shot asks for no boot, so the host has to be opened here before its active scene can
        // be reached.
        game.OpenHost();
        game.Host.Scenes.Active.AddChild(Build());
        game.Wait(1);
    }

    /// <summary>
    /// The three columns sit in an inner page that gives up 78 and 10 units of height, so that the
    /// row, scaled to the room left, keeps clear of the top bar. Changing the height of the bar
    /// means changing the 78.
    /// </summary>
    public static Node Build() =>
        Ui.Page(
            Kit.Backdrop(),
            Ui.Page(Ui.Row(Space.Medium, Room(), RewardWindow(), Controls()).Padded(Space.Medium, 0).ScaledToFit())
                .FillHeight(78, 10),
            TopBar()
        );

    /// <summary>
    /// The two spacers take up the spare width and split the bar into three groups: player,
    /// currencies with the store, and help with settings. The cherries pill is given an action and
    /// the coin pill none, which shows both forms. The meter stands at 680 of 1000, or 68 percent.
    /// </summary>
    private static Node TopBar() =>
        Kit.TopBar(
            Kit.BackButton(null),
            Kit.Medallion("icon/cat-face", size: 58),
            Kit.ProgressBar(170, ButtonColor.Blue, "icon/star")
                .Moved(Space.Small, 0)
                .Set<Meter>(meter => meter.Show(680, 1000)),
            Ui.Spacer(),
            Kit.Pill("icon/cherries", "1,240", 160, () => { }),
            Kit.Button("STORE", height: 50),
            Kit.Pill("icon/coin", "58,900"),
            Ui.Spacer(),
            Kit.HelpButton(null),
            Kit.IconButton(Signs.Gear).Holding(Kit.Badge())
        );

    /// <summary>
    /// The poster and the card are both 236 wide, so their edges line up; change the two together.
    /// The balls show column * 15 + 7, that is 7, 22, 37, 52 and 67: one number from each bingo
    /// column, in the colour of the same index.
    /// </summary>
    private static Node Room() =>
        Ui.Column(
            Space.Medium,
            Kit.Poster(
                Cove,
                236,
                290,
                Kit.Title("Coconut Cove").Wide(196).At(Anchor.Top, 0, -20),
                Kit.Timer("2d 4h").On(Anchor.Bottom)
            ),
            Ui.Gap(Space.Tiny),
            Ui.Row(
                Space.Tiny,
                [.. Enumerable.Range(0, 5).Select(column => Kit.Ball($"{column * 15 + 7}", (ButtonColor)column, 44))]
            ),
            Kit.Card(
                    Ui.Row(
                        Space.Medium,
                        Kit.MenuButton("icon/trophy", "Leagues", size: 56),
                        Kit.MenuButton("icon/envelope", "Inbox", size: 56).Holding(Kit.Badge("3")),
                        Kit.MenuButton("icon/crown", "VIP", size: 56)
                    ),
                    Kit.Divider(),
                    Ui.Row(
                        Space.Small,
                        Kit.Chip("NEW"),
                        Kit.Chip("2x", ButtonColor.Purple),
                        Kit.Amount("icon/gem-stone", "25", 22)
                    )
                )
                .Padded(Space.Medium)
                .Wide(236)
        );

    /// <summary>
    /// The text well and the carousel share the width 424 and should change together. The four
    /// tiles show different states: one with a tick, a plain one, one on a coloured disc, and a
    /// locked one whose images lose their colour. The meter stands at 10 of 12, about 83 percent.
    /// </summary>
    private static Node RewardWindow() =>
        Kit.Window(
            "Daily Gift",
            () => { },
            Ui.Row(
                Space.Large,
                Kit.Hero("icon/wrapped-gift", 110),
                Ui.Column(0, Kit.Banner("BIG WIN!", 52), Kit.Number("12,500"))
            ),
            Kit.Well(
                    Kit.Body(
                        "Come back <color=#FFD84D>every day</color> for a bigger prize. A week in a row opens the <b>golden</b> chest!",
                        19
                    )
                )
                .Wide(424),
            Kit.Carousel(
                    Kit.RewardTile("icon/coin count=5", "2,000").Holding(Kit.Tick().On(Anchor.TopRight, -10, -10)),
                    Kit.RewardTile("icon/cherries", "x15"),
                    Kit.RewardTile("icon/high-voltage disc=#8A3BE8", "x3"),
                    Kit.RewardTile("icon/puzzle-piece with=icon/locked", "Day 7")
                        .Set<Image>(image => image.Desaturation = 1)
                )
                .Padded(Space.Small)
                .Set<RowLayout>(row => row.Spacing = Space.Small)
                .Sized(424, 112),
            Kit.ProgressBar(360, icon: "icon/puzzle-piece").Set<Meter>(meter => meter.Show(10, 12)),
            Ui.Row(Space.Medium, Kit.Button("250", ButtonColor.Amber, icon: "icon/coin"), Kit.Button("COLLECT"))
        );

    /// <summary>
    /// Shows controls in more than one state where that matters: a toggle that is on beside one
    /// that is not set, and buttons that can be pressed beside one that cannot. The second row of
    /// the list stands for the player and gets the highlight look after it is built, since Player
    /// makes rows of one kind.
    /// </summary>
    private static Node Controls() =>
        Kit.Panel(
                Kit.Tabs(null, "Friends", "World", "Club"),
                Kit.List(
                        Player("icon/fox", "Rosa", "icon/1st-place-medal"),
                        Player("icon/cat-face", "You", "icon/2nd-place-medal")
                            .Set<Surface>(row => row.Look = Looks.Highlight),
                        Player("icon/panda", "Marty", "icon/3rd-place-medal"),
                        Player("icon/frog", "Ines", "icon/sports-medal"),
                        Player("icon/lion", "Tom", "icon/sports-medal")
                    )
                    .High(172),
                Ui.Row(Space.Medium, Kit.Toggle(true), Kit.Toggle(), Kit.Slider(0.6f, width: 150)),
                Kit.Field("Your name", 330),
                Shown(Kit.Warning("A name needs at least one letter.")),
                Ui.Row(
                        Space.Medium,
                        Kit.DropDown(["English", "Deutsch"], width: 160),
                        Kit.Caption("Pick the language of the caller").LeftAligned().Growing()
                    )
                    .FillWidth(),
                Ui.Row(
                    Space.Small,
                    Kit.SmallButton("Send"),
                    Kit.SmallButton("Leave", ButtonColor.Red),
                    Kit.SmallButton("Sent").Set<Button>(button => button.Interactable = false)
                )
            )
            .Padded(Space.Medium)
            .Wide(368);

    // The form's warning starts hidden, as on a form that has not been sent yet.
    private static Node Shown(Node node)
    {
        // Changes the node it was given and hands the same one back, so the call can stand inside
        // the list of children.
        node.Active = true;
        return node;
    }

    /// <summary>
    /// The name grows into the spare width, which pushes the medals into one column at the right
    /// however long the names are.
    /// </summary>
    private static Node Player(string avatar, string name, string medal) =>
        Kit.ListRow(
            Kit.Icon(avatar, 34),
            Kit.Text(name, TextStyles.Strong).LeftAligned().Growing(),
            Kit.Icon(medal, 34)
        );
}
