using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>The chest that rewards fly into. It stays open until a second after the last.</summary>
public sealed class TreasureChestAnimations : Behaviour
{
    private const float RECIEVETIME = 1;

    private ClipPlayer m_chestAnimation = null!;
    private float recieveCounter;

    public bool isRecieving => recieveCounter > 0;

    public static Node Build()
    {
        var view = new TreasureChestAnimations();
        var glow = Kit.Glow(110).Faded(0);
        var lid = Kit.Picture("Sprites/GameView/TopBar/chestLid", 64, 28).Pivoted(Anchor.Bottom).Moved(0, 1);
        var chest = Ui.Box(
            64,
            58,
            glow,
            Kit.Picture("Sprites/GameView/TopBar/chestBox", 64, 42).At(Anchor.Bottom),
            lid
        );
        var open = new Clip("ChestRecieve", 0.9f)
            .MoveY(lid, (0, 0), (0.25f, 9, Ease.Back))
            .Rotate(lid, (0, 0), (0.25f, -14, Ease.Back))
            .Fade(glow, (0, 0), (0.25f, 1))
            .Scale(chest, (0.6f, 1), (0.72f, 1.15f), (0.9f, 1));
        var close = new Clip("IdleChest", 0.3f)
            .MoveY(lid, (0, 9), (0.3f, 0, Ease.Bounce))
            .Rotate(lid, (0, -14), (0.2f, 0))
            .Fade(glow, (0, 1), (0.3f, 0));
        return Ui.Box(70, 62, chest).With(new ClipPlayer(open, close), out view.m_chestAnimation).With(view);
    }

    public void TriggerReward()
    {
        if (!isRecieving)
            m_chestAnimation.Play("ChestRecieve");
        recieveCounter = RECIEVETIME;
    }

    protected override void OnUpdate()
    {
        if (Countdowns.RunsOut(ref recieveCounter))
            m_chestAnimation.Play("IdleChest");
    }
}
