namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>A light that follows its tile, leans towards the middle of the screen and fades at its edges.</summary>
public sealed class HighRollerSpotlight : Behaviour
{
    private const float maxAngle = 14;
    private const float FadeStart = 0.8f;

    private Group lightAlpha = null!;
    private StageView stage = null!;

    public static Node Build(StageView stageView)
    {
        var light = new HighRollerSpotlight { stage = stageView };
        Sfx.Play(PXSoundEvents.EventKey.OnHighrollerSpotlight);
        return Kit.Picture("Sprites/Lobby/spotlight", 340, 520)
            .At(Anchor.Top, 0, 20)
            .With(new Group(), out light.lightAlpha)
            .With(light);
    }

    protected override void OnLateUpdate()
    {
        Node.WorldPosition = Node.WorldPosition with { X = stage.Node.WorldPosition.X };
        var fromCentre = Node.WorldPosition.X / (Screen.Width / 2);
        lightAlpha.Alpha = 1 - Maths.Clamp01((MathF.Abs(fromCentre) - FadeStart) / (1 - FadeStart));
        Node.Rotation = -fromCentre * maxAngle;
    }
}
