namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>The way to the options in the first-time lobby, which has no dock.</summary>
public sealed class OptionsLobbyView : Behaviour
{
    public static Node Build() =>
        Kit.IconButton(Signs.Gear, ButtonColor.Blue, OnClick).Named("settings").With(new OptionsLobbyView());

    public static void OnClick() => OptionsWindowView.Open();
}
