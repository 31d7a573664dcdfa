namespace Plinkset.Game.UI;

public static partial class Kit
{
    public const string ComputerPlayerText = "computer player";
    public const string ComputerClubText = "computer club";

    /// <summary>Marks a player whom the backend plays itself, wherever one is shown.</summary>
    public static Node ComputerPlayerBadge() => ComputerBadge(ComputerPlayerText);

    /// <summary>Marks a club that the backend's own players make up: a club is no player.</summary>
    public static Node ComputerClubBadge() => ComputerBadge(ComputerClubText);

    /// <summary>A row that shows players and clubs in turn says which one its badge marks.</summary>
    public static void MarkAsComputer(Node badge, bool isComputer, bool isClub = false)
    {
        badge.Active = isComputer;
        if (isComputer)
            badge.Find<PXText>()?.SetText(isClub ? ComputerClubText : ComputerPlayerText, false);
    }

    private static Node ComputerBadge(string text) =>
        Capsule(
                Ui.Row(
                    Space.Tiny,
                    Icon("Sprites/Inbox/ComputerPlayer", 18),
                    Text(text, TextStyles.On(ButtonColor.Blue, 14) with { Wraps = false })
                ),
                Looks.Bar(ButtonColor.Blue) with
                {
                    Shadow = 1.5f,
                },
                24
            )
            .Named("ComputerPlayer");
}
