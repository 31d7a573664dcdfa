namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>A horse picture's two moves: standing, and a rocking gallop that bobs it up from where it rests.</summary>
public static class HorseGallop
{
    public const string Idle = "Idle";
    public const string Run = "Run";

    public static ClipPlayer For(Node picture, float restY = 0) =>
        new(
            new Clip(Idle, 0).Rotate(picture, (0, 0)).MoveY(picture, (0, restY)),
            new Clip(Run, 0.3f)
                .Rotate(picture, (0, -5), (0.15f, 5), (0.3f, -5))
                .MoveY(picture, (0, restY), (0.15f, restY + 5), (0.3f, restY))
                .Looping()
        );
}
