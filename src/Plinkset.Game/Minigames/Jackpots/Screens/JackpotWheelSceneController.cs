/*
 * Gives the wheel screens their data from the room's jackpot set and takes the player out of the
 * scene again. Initialize reads the set, and the getters fall back to empty collections when it or
 * its display data is absent. Without a final wedge there is nothing to act out, so OnSceneLoaded
 * leaves at once. Otherwise the views call ExitScene when the prize has been shown, which
 * completes the flow step.
 */
namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>Acts out a spin that the round has already decided and paid.</summary>
public sealed partial class JackpotWheelSceneController : PXSceneController
{
    public const string SCENE_NAME = FlowScenes.JackpotWheel;

    private JackpotV3Set? m_jackpotSet;
    /// <summary>
    /// Set once by ExitScene and not reset, so this instance completes its flow step a single time.
    /// </summary>
    private bool m_Exiting;

    /// <summary>
    /// Unlike the getters below, this one throws when there is no set, so call it only where one is
    /// known to exist.
    /// </summary>
    public JackpotV3Set GetJackpotSet() =>
        m_jackpotSet ?? throw new InvalidOperationException("The room has no jackpots.");

    public List<List<JackpotV3Set.GenericWedge>> GetWheels() => m_jackpotSet?.m_displayData?.m_wheels ?? [];

    public Dictionary<JackpotV3Type, int> GetJackpotValues() => m_jackpotSet?.m_displayData?.m_jackpotValues ?? [];

    public List<JackpotV3Set.GenericWedge> GetSpinResults() => m_jackpotSet?.m_displayData?.m_spinResults ?? [];

    /// <summary>
    /// The last result is the one that pays; those before it led on to a further wheel. Null when
    /// there are no results.
    /// </summary>
    public JackpotV3Set.GenericWedge? GetFinalWedge() => GetSpinResults().LastOrDefault();

    public bool CanShareJackpot() => Game.m_jackpotV3Sets.CanShareJackpot();

    // Once the scene is on its way out, its per-frame work stops.
    public override bool CanShowToasterNotifications() => !m_Exiting;

    public override void Initialize()
    {
        m_jackpotSet = Game.m_CurrentGameConfig?.StageData.GetJackpotSet();
        // Must come before base.Initialize, so that the base class starts without the wheel
        // screens when there is no result to show.
        if (GetFinalWedge() is null)
            m_uiController = null;
        base.Initialize();
        if (m_jackpotSet?.GetBackgroundImage() is { Length: > 0 } path)
            Game.Resources.LoadSprite(
                path,
                (loaded, sprite) =>
                {
                    // The sprite may arrive after the scene has gone, or not at all; the default
                    // background then stays.
                    if (loaded && sprite is not null && Exists)
                        AnimateToActiveBackground(sprite, 0.3f);
                }
            );
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (m_jackpotSet?.m_displayData is null)
            Log.Error("Jackpot set or display data not found. Skipping wheel scene");
        if (GetFinalWedge() is null)
            ExitScene();
    }

    public override void HandleBackButtonPress() { }

    public void ExitScene()
    {
        // Several paths end here, among them the Collect button and the cherry reward's hide
        // callback, and completing the step twice would disturb the flow.
        if (m_Exiting)
            return;
        m_Exiting = true;
        Game.GameFlow.CompleteStep(eGameFlowID.SpinJackpotWheel);
    }

    public void ShareJackpot()
    {
        if (Game.IsFacebookConnected())
            Share(true);
        else
            Game.ConnectToFacebook(Share);
    }

    private static void Share(bool isConnected)
    {
        var game = Plinkset.Get();
        if (!isConnected || game.sharableActions.GetForType(RDSharableAction.ShareType.JackpotWin) is not { } action)
            return;
        var sets = game.m_jackpotV3Sets;
        game.m_facebook.PostShareLink(action.URL, sets.GetShareJackpotTitle(), sets.GetShareJackpotSubtitle(), null);
        game.m_analyticsAV2.LogTapShareButton("share_jackpot_win");
    }

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(JackpotWheelSceneController view) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(StackableViewController.DefaultBackgroundSprite),
            JackpotWheelViewController.Build(view)
        );
}
