using Plinkset.Game.Lobby.Screens.Video;
using Plinkset.Game.Round.Screens.Rules;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>Sets the bet screen up, and runs what greets the player on it.</summary>
public sealed partial class BetSelectReworkViewController : CasualViewController
{
    private BetSelectMainView m_betSelectMainView = null!;
    private PXText m_stageHeader = null!;
    private BetSelectReworkTutorial m_BetSelectReworkTutorial = null!;
    private HudTimer m_eventTimer = null!;
    private Node m_helpButton = null!;
    public BetSelectReworkSceneController? m_betSelectSceneController { get; private set; }
    private TutorialPointerView? m_tutorialPointer;
    private WindowController? m_helpViewController;
    private bool m_playButtonsDisabled;
    private bool m_hasStageEvent;
    private bool m_isSetUp;

    public static Node Build()
    {
        var view = new BetSelectReworkViewController();
        return Ui.Page(
                BetSelectMainView.Build().Into(out view.m_betSelectMainView),
                Kit.FittingTopBar(
                        Kit.BackButton(view.OnBackButtonClick),
                        Kit.Title().Into(out view.m_stageHeader),
                        HudTimer.Build().Hidden().Into(out view.m_eventTimer),
                        Ui.Spacer(),
                        StoreIconView.Build(),
                        Kit.HelpButton(view.OnHelpButtonClicked).Hidden().Into(out view.m_helpButton)
                    )
                    .DroppingIn(90),
                BetSelectReworkTutorial.Build(view.m_betSelectMainView).Into(out view.m_BetSelectReworkTutorial)
            )
            .With(view);
    }

    // Set up only by its own scene, whose controller answers every question about the room.
    private BetSelectReworkSceneController Scene => m_betSelectSceneController!;

    public override void Initialize(CasualSceneController parentController)
    {
        m_betSelectSceneController = parentController as BetSelectReworkSceneController;
        base.Initialize(parentController);
        m_betSelectMainView.Initialize(this);
    }

    public static GenericWindowView ShowStageNotDownloaded() =>
        GenericWindowView.ShowMessage("PX#Sorry, this stage hasn't downloaded yet!\nPlease come back later.");

    /// <returns>False when the room cannot be shown, and only the way back is left.</returns>
    public bool Setup()
    {
        if (!Scene.IsStageDownloaded())
        {
            ShowStageNotDownloaded();
            return false;
        }

        SetStageHeaderText(Scene.GetStageName());
        m_helpButton.Active = true;
        m_betSelectMainView.Setup(this);
        m_betSelectMainView.Show();
        m_isSetUp = true;
        m_hasStageEvent = Scene.IsStageEvent();
        m_eventTimer.Node.Active = m_hasStageEvent;
        if (m_hasStageEvent)
            m_eventTimer.Initialize((int)Scene.GetStageEventEndTime(), showsTimer: true, "Event Ended");
        if (m_betSelectSceneController?.ShouldShowRules() == true)
        {
            ShowHelp();
            Scene.SetRulesShown();
        }
        else if (Scene.ShouldShowKeepPetPrompt())
            ShowPetTilePopup();
        if (!IsUsingNewTutorial())
            ShowTutorialArrow();
        return true;
    }

    public void StartBetSelectTutorial() => m_BetSelectReworkTutorial.StartBetSelectTutorial(ShowTutorialArrow);

    public void StartBetIncreaseTutorial() => m_BetSelectReworkTutorial.StartBetIncreaseTutorial();

    public bool IsUsingNewTutorial() => m_betSelectSceneController?.IsUsingNewTutorial == true;

    public void OnHelpButtonClicked() => ShowHelp();

    public void OnBackButtonClick() => m_betSelectSceneController?.HandleBackButtonPress();

    public void IncreaseBet() => m_betSelectSceneController?.IncreaseBet();

    public void DecreaseBet() => m_betSelectSceneController?.DecreaseBet();

    public void SetAutoDaubState(bool state) => m_betSelectSceneController?.SetAutoDaubState(state);

    public void DisablePlayButtons() => m_betSelectMainView.DisablePlayButtons();

    protected override void OnUpdate()
    {
        // Before set-up, or without the room's package, there are no buttons to lock.
        if (
            !m_isSetUp
            || m_playButtonsDisabled
            || (Scene.IsStagePlayable() && !(m_hasStageEvent && m_eventTimer.IsTimerDone()))
        )
            return;
        m_playButtonsDisabled = true;
        DisablePlayButtons();
    }

    /// <summary>The pointer goes whether or not the round started.</summary>
    public void Play(int cards)
    {
        m_betSelectSceneController?.Play(cards);
        RemoveArrow();
    }

    public void SetStageHeaderText(string stageName) => m_stageHeader.SetText(stageName, true);

    public void RemoveArrow()
    {
        m_tutorialPointer?.Cleanup();
        m_tutorialPointer = null;
    }

    public void PayToKeepPet() => Scene.PayToKeepPet();

    public void DoNotPayToKeepPet() => Scene.DoNotPayToKeepPet();

    public void ShowPetTilePopup()
    {
        if (
            KeepPetTilePopupRedux.Instantiate() is not { } popup
            || m_betSelectSceneController?.GetPetTileItem() is not { } pet
        )
            return;
        popup.Setup(this, pet, Scene.GetKeepPetCost());
        // The card prices change with the answer.
        popup.SetOnHide(m_betSelectMainView.UpdateViews);
        popup.Show();
    }

    public void ShowHelp()
    {
        if (m_helpViewController is { Exists: true })
            return;
        m_helpViewController = null;
        if (Scene.GetRulesVideo() is { } video && Plinkset.Get().IsOnlineAndTimeValid())
            m_helpViewController = CreateVideoWindow(video);
        m_helpViewController ??= GameRulesView.Create();
        m_helpViewController?.SetOnHidden(OnHelpScreenHidden);
        m_helpViewController?.Show();
    }

    private StreamingVideoPopUp CreateVideoWindow(StreamingVideo video)
    {
        var window = WindowController.InstantiateWindowController<StreamingVideoPopUp>(StreamingVideoPopUp.PrefabPath)!;
        Node.Active = false;
        window.SetOnHide(() => Node.Active = true);
        window.Setup(video);
        return window;
    }

    public void OnHelpScreenHidden()
    {
        if (Scene.GetChildEvent() is { } childEvent && childEvent.GetHelp()?.WasViewed() == false)
            Plinkset.Get().m_eventsNavigationController.OpenEvent(childEvent, FlowScenes.Intro);
    }

    public void ShowTutorialArrow()
    {
        if (Scene.ShouldShowTutorialArrow() && m_betSelectMainView.GetTutorialCardButtonTransform() is { } button)
            // The button sits on the screen's lower edge, so the hand comes from the side rather than from below.
            m_tutorialPointer = TutorialPointerView.InstantiatePointer(button, new Vector2(40, 6), rotation: 55);
    }
}
