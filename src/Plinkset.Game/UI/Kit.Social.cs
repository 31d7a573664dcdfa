namespace Plinkset.Game.UI;

public static partial class Kit
{
    public const string ComputerPlayerText = "computer player";

    /// <summary>Marks a player whom the backend plays itself, wherever one is shown.</summary>
    public static Node ComputerPlayerBadge() =>
        Capsule(
                Ui.Row(
                    Space.Tiny,
                    Icon("Sprites/Inbox/ComputerPlayer", 18),
                    Text(ComputerPlayerText, TextStyles.On(ButtonColor.Blue, 14) with { Wraps = false })
                ),
                Looks.Bar(ButtonColor.Blue) with
                {
                    Shadow = 1.5f,
                },
                24
            )
            .Named("ComputerPlayer");
}
