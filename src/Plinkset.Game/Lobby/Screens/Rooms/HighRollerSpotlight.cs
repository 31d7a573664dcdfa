namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>A light that follows its tile, leans towards the middle of the screen and fades at its edges.</summary>
public sealed class HighRollerSpotlight : Behaviour
{
    private const float maxAngle = 14;
    private const float FadeStart = 0.8f;

    private Group lightAlpha = null!;
    private StageView stage = null!;

    public static Node Build()
    {
        var light = new HighRollerSpotlight();
        return Kit.Picture("Sprites/Lobby/spotlight", 340, 520)
            .At(Anchor.Top, 0, 20)
            .With(new Group(), out light.lightAlpha)
            .With(light);
    }

    public void Initialize(StageView stageView)
    {
        stage = stageView;
        Sfx.Play(PXSoundEvents.EventKey.OnHighrollerSpotlight);
    }

    protected override void OnUpdate()
    {
        // -1 at the left edge of the screen, +1 at the right.
        var n = Node.WorldPosition.X / (Screen.Width / 2);
        lightAlpha.Alpha = 1 - Maths.Clamp01((MathF.Abs(n) - FadeStart) / (1 - FadeStart));
        Node.Rotation = -n * maxAngle;
    }

    // After the strip has scrolled this frame, so that the light keeps to its tile.
    protected override void OnLateUpdate() =>
        Node.WorldPosition = Node.WorldPosition with { X = stage.Node.WorldPosition.X };
}
