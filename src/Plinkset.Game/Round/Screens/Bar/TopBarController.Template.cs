using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Round.Screens.Bar;

public sealed partial class TopBarController
{
    public const float Height = 78;

    private CallRunwayView m_callRunwayView = null!;
    private PowerupView m_powerupView = null!;
    private CallsLeftPanel m_CallsLeftPanel = null!;
    private OffscreenBingoView m_OffscreenBingoView = null!;
    private PatternView m_patternView = null!;
    private TreasureChestAnimations m_treasureChestAnimations = null!;
    private LuckyPetSocketView m_luckyPetView = null!;
    private PetSocketAnimations m_petSocketAnimations = null!;
    private TransitionView m_transitionView = null!;
    private PXUIButton m_menuButton = null!;
    private PXUIButton m_exitRoundButton = null!;
    private Node m_EndRoundTimerButton = null!;
    private Label m_callsLeftText = null!;
    private SecondsLabel m_TimeLeftText = null!;

    public static Node Build(Node statusMarkers)
    {
        var view = new TopBarController();
        var callsLeft = Ui.Column(
            -4,
            Kit.Caption("PX#Calls Left").Colored(Color.White),
            Kit.Number(size: 42).Into(out view.m_callsLeftText)
        );
        return Kit.TopBar(
                Kit.IconButton(Signs.Menu, ButtonColor.Blue, view.OnClickMenuButton)
                    .Named("Menu")
                    .Into(out view.m_menuButton),
                Ui.Box(
                    134,
                    Height,
                    PowerupView.Build().Into(out view.m_powerupView),
                    CallsLeftPanel.Build(callsLeft).Hidden().Into(out view.m_CallsLeftPanel),
                    view.BuildEndRoundButton().Hidden().Into(out view.m_EndRoundTimerButton)
                ),
                CallRunwayView.Build().Growing().Into(out view.m_callRunwayView),
                PatternView.Build().Into(out view.m_patternView),
                statusMarkers,
                Kit.Pressable(TreasureChestAnimations.Build(), view.OnTreasureChestClicked)
                    .Named("TreasureChest")
                    .Into(out view.m_treasureChestAnimations),
                view.BuildLuckyPet(),
                OffscreenBingoView.Build().On(Anchor.Bottom, 0, -34).Into(out view.m_OffscreenBingoView)
            )
            .High(Height)
            .With(new TransitionView(new(0, 160)), out view.m_transitionView)
            .With(view);
    }

    private Node BuildLuckyPet()
    {
        var socket = LuckyPetSocketView.BuildSocket(62, out var socketView);
        var stars = Kit.Particles(ParticleStyle.Sparkles, waits: true).Into(out ParticleEmitter particles);
        m_luckyPetView = socketView;
        var node = Ui.Layers(socket, stars).Named("LuckyPet").With(socketView);
        node.With(m_petSocketAnimations = new PetSocketAnimations(socket, particles));
        return Kit.Pressable(node, OnTreasureChestClicked).Hidden();
    }

    private Node BuildEndRoundButton()
    {
        var button = Kit.Button("PX#Finish", ButtonColor.Green, OnRoundEndedPressed, height: 46)
            .Into(out m_exitRoundButton);
        // It shows from the last ball on, but a round that is left before that ball's time is up pays nothing.
        m_exitRoundButton.Interactable = false;
        var seconds = Kit.Number(size: 22).Sized(70, 24).Into(out Label label);
        m_TimeLeftText = new SecondsLabel(label);
        return Ui.Column(0, button.Named("EndRound"), seconds).Moved(0, -1);
    }
}
