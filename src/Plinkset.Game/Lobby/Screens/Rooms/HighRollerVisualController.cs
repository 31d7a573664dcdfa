namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>The spotlights over the high-roller rooms. They come and go with the carousel that holds them.</summary>
public sealed class HighRollerVisualController : Behaviour
{
    public static Node Build() => Ui.Page().With(new HighRollerVisualController());

    public void InitSpotlights(List<StageView> stages)
    {
        // Each light announces itself as it switches on.
        foreach (var stage in stages)
            Node.AddChild(HighRollerSpotlight.Build(stage));
    }
}
