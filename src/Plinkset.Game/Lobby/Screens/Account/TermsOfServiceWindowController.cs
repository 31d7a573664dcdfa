/*
 * Keeps the number of showings as the quantity of an inventory item, with the iteration of the
 * terms as a trait on it. When the popup brings another iteration, Setup stores it and sets the
 * count back to zero, so Setup has to run before ShouldSkip for new terms to appear after old ones
 * were confirmed. Show raises the count and sets a flag for the session; confirming lifts the
 * count to the limit at once.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Shows new terms once in a run of the app, until they are confirmed or have been shown three times.</summary>
public sealed partial class TermsOfServiceWindowController : PrefabPopupWindowController
{
    public const string PrefabPath = "Prefabs/PrefabPopups/TermsOfServiceWindow";

    private const string RecordItem = "terms_of_service_record";
    private const string IterationTrait = "iteration";
    private const int m_kMaxTimesToShow = 3;

    private PXText m_Body = null!;

    private static InventoryController Inventory => Plinkset.Get().m_inventory;
    private static int TimesShown => Inventory.QuantityOfItem(RecordItem);

    // Held by the host rather than a static, so that games side by side in one process keep their own.
    private static SeenFlag s_seenThisSession => Host.Current.Shared<SeenFlag>();

    public override void Setup()
    {
        base.Setup();
        // Without a popup the text from Build stays and the count is left alone.
        if (m_prefabPopup is not { } popup)
            return;
        m_Body.SetText(popup.m_viewText, true);
        // With no record there is nothing to reset, and under the same iteration the earlier
        // showings must go on counting.
        if (
            Inventory.GetItem<InventoryItem>(RecordItem) is not { } record
            || record.GetTraitInt(IterationTrait) == popup.GetIteration()
        )
            return;
        record.SetItemTrait(IterationTrait, popup.GetIteration());
        // Adding the negative of the present quantity gives zero: after 2 showings the transaction
        // is -2.
        Count(-TimesShown, "reset_shows");
    }

    /// <summary>
    /// Counts 0, 1 and 2 still allow a showing; 3 and above do not.
    /// </summary>
    public override bool ShouldSkip() =>
        base.ShouldSkip() || s_seenThisSession.Value || TimesShown >= m_kMaxTimesToShow;

    public override void Show()
    {
        base.Show();
        // Set on showing, not on confirming, so a window closed without consent also stays away
        // for the rest of the session.
        s_seenThisSession.Value = true;
        Count(1, "show");
    }

    public void OnClickedConfirmButton()
    {
        // Adds the whole limit, not the remainder: after one showing the count becomes 1 + 3 = 4,
        // which ShouldSkip treats like 3.
        Count(m_kMaxTimesToShow, "confirm");
        Hide();
    }

    public static void OnClickedTermsOfServiceButton() => LegalPages.OpenTermsOfService();

    public static void OnClickedPrivacyPolicyButton() => LegalPages.OpenPrivacyPolicy();

    private static void Count(int showings, string source) =>
        Inventory.Transaction(RecordItem, showings, "terms_of_service", source);

    [Template(PrefabPath)]
    private static Node Build(TermsOfServiceWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Our Terms");
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/scroll", 110),
            Kit.Body("PX#Please read our Terms of Service and Privacy Policy before you play on.", 22)
                .Into(out view.m_Body),
            Ui.Row(
                Space.Medium,
                Kit.SmallButton("PX#Terms of Service", ButtonColor.Purple, OnClickedTermsOfServiceButton),
                Kit.SmallButton("PX#Privacy Policy", ButtonColor.Purple, OnClickedPrivacyPolicyButton)
            ),
            Kit.Button("PX#I agree", ButtonColor.Green, view.OnClickedConfirmButton).Wide(220)
        );
    }

    /// <summary>
    /// A class, so that Show writes to the same shared instance that ShouldSkip reads; a bare value
    /// would be copied.
    /// </summary>
    private sealed class SeenFlag
    {
        public bool Value { get; set; }
    }
}
