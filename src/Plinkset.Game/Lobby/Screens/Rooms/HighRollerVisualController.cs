namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>The spotlights over the high-roller rooms. They come and go with the carousel that holds them.</summary>
public sealed class HighRollerVisualController : Behaviour
{
    public static Node Build() => Ui.Page().With(new HighRollerVisualController());

    public void InitSpotlights(List<StageView> stages)
    {
        foreach (var stage in stages)
            Node.AddChild(HighRollerSpotlight.Build(stage));
        if (stages.Count > 0)
            Sfx.Play(PXSoundEvents.EventKey.OnHighrollerSpotlight);
    }
}
