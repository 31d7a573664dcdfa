namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>The caller's word of the day: a scheduled popup that says its text once in each run of its schedule.</summary>
public sealed partial class CallersCornerPopup : PrefabPopupWindowController
{
    public const string PrefabPath = "Prefabs/PrefabPopups/CallersCornerPopup";

    // The popup would otherwise greet the player after every round of its day.
    private const string SeenKey = "callers_corner_seen_";

    private PXText m_speech = null!;

    private string SeenPreference => SeenKey + m_prefabPopup?.m_reference;

    public override void Setup()
    {
        base.Setup();
        if (m_prefabPopup is { } popup)
            m_speech.SetText(popup.m_viewText, true);
    }

    public override bool ShouldSkip() =>
        base.ShouldSkip() || (m_prefabPopup is { } popup && Prefs.GetInt(SeenPreference, -1) == popup.GetIteration());

    public override void Show(float delay)
    {
        base.Show(delay);
        if (m_prefabPopup is { } popup)
            Prefs.SetInt(SeenPreference, popup.GetIteration());
    }
}
