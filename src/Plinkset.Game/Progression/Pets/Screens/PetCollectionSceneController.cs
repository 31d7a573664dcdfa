using Plinkset.Game.Minigames.Gacha.Screens;

namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The pet sets, their pets and the lucky pet. It needs a connection, as claims do.</summary>
public sealed partial class PetCollectionSceneController : BaseSceneController
{
    public static readonly string sceneName = "PetCollectionScene";
    public const string PET_SET_REFERENCE_KEY = "PetSetReference";
    public const string backgroundPath = "Assets/Bundles/Auto/Sprites/Pets/pets_backgroundArt.png";

    private const string MenuMusic = "Audio/Music/MenuMusic";
    private const float MusicFadeSeconds = 2;

    private PetCollectionViewController viewController = null!;
    private Node m_backgroundOverlay = null!;

    public static bool Open(string? previousScene, string? petSetReference = null) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                sceneName,
                parameters: new()
                {
                    [PARAM_PREV_SCENE] = previousScene,
                    [PET_SET_REFERENCE_KEY] = petSetReference ?? "",
                }
            );

    public override string GetBackgroundSpritePath() => backgroundPath;

    /// <summary>The pets' picture fades in from the lobby's.</summary>
    public override string LastBackgroundSprite
    {
        get => Game.lobbyController.LobbyBackground;
        set => base.LastBackgroundSprite = value;
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        TransitionIn();
    }

    public override void Initialize()
    {
        base.Initialize();
        viewController.Initialize(this);
        viewController.Setup(Game.petController, Parameter<string>(PET_SET_REFERENCE_KEY) ?? "", m_backgroundOverlay);
    }

    /// <summary>
    /// Back to the last lobby scene, which the season's lobby names itself as before it opens this one. Once.
    /// </summary>
    public override void HandleBackButtonPress()
    {
        if (BeginExit())
            viewController.HidePanel(() =>
            {
                Game.viewStackController.TransitionTo(Game.lobbyController.GetLastLobbyScene());
                Game.audioManager.SetBackgroundMusic(MenuMusic, crossfade: true, MusicFadeSeconds);
            });
    }

    /// <summary>On to the capsule machine, where more pets are won; once, like the way back.</summary>
    public void HandleGachaButtonPress()
    {
        if (BeginExit())
            GoToScene(GachaReworkSceneController.sceneName, GetActiveBackground());
    }

    protected override void OnUpdate()
    {
        if (IsExiting)
            return;
        if (!Game.IsOnlineAndTimeValid())
            HandleBackButtonPress();
        base.OnUpdate();
    }

    [Template(SceneTree.TemplateFolder + "PetCollectionScene")]
    private static Node Build(PetCollectionSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            // Deepens the picture behind the sets, so that their frames stand out.
            Ui.Of(new Solid { Color = Palette.PanelBottom.WithAlpha(0.3f) })
                .Fill()
                .Floating()
                .Into(out scene.m_backgroundOverlay),
            PetCollectionViewController
                .Build(scene.HandleBackButtonPress, scene.HandleGachaButtonPress)
                .Into(out scene.viewController)
        );
}
