/*
 * Presents a maxed item with the rewards it earned and hands those rewards to the wallet animation
 * when the player collects. InstantiateWindowView stores the list, fills the item and title, and
 * adds one card per reward to the layout that Build prepared. The button and the back key both end
 * in RedeemRewards, which hides the window.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>What a levelled item's level-up paid, shown once per item after the other pages.</summary>
public sealed partial class LevelledPetRewardScreenView : WindowController
{
    public const string TemplatePath = "Prefabs/Rewards/RewardView/Screens/PetLevelUp";

    private Node m_petHolder = null!;
    private ItemVis? m_petLevelView;
    private Node m_rewardLayout = null!;
    private PXUIButton m_claimButton = null!;
    private PXText m_title = null!;
    /// <summary>
    /// Set by the first collect and not reset, so one window sends its rewards once.
    /// </summary>
    private bool m_claimClicked;
    private List<Reward> m_rewardList = [];

    public static LevelledPetRewardScreenView InstantiateWindowView(List<Reward> rewardList, ItemView petData)
    {
        var window = InstantiateWindowController<LevelledPetRewardScreenView>(TemplatePath)!;
        // Keeps the caller's list itself, not a copy; changes made to it before collecting would
        // reach the wallet but not the cards.
        window.m_rewardList = rewardList;
        window.SetPetItem(petData);
        window.Setup();
        foreach (var reward in rewardList)
            window.CreateDisplayItem(reward);
        return window;
    }

    public void SetPetItem(ItemView pet)
    {
        // Framed by its rarity, as the reward page shows it.
        m_petLevelView ??= Templates.Create<ItemVis>(ItemVis.TemplatePath, m_petHolder)!;
        // The card is created on the first call and reused after that, so setting another item
        // replaces the picture instead of adding a second.
        m_petLevelView.SetupRewardItemView(pet.GetReference(), 1);
        // The name is a text key; left as it stands, the title would show the key's marker.
        m_title.SetText(string.Format("{0} has max levelled up!", LM.Text(pet.Name)), false);
    }

    public void CreateDisplayItem(Reward item) =>
        Templates
            .Create<ItemVis>(ItemVis.TemplatePath, m_rewardLayout)!
            .SetupRewardItemView(item.ItemName, item.QuantityMin);

    public void RedeemRewards()
    {
        if (m_claimClicked)
            return;
        m_claimClicked = true;
        // Comes before Hide, so the button's position is read while the window is still up; the
        // rewards set off from there.
        Plinkset.Get().rewardWalletController.AnimateToRewardWallet(m_rewardList, m_claimButton.Node.WorldPosition);
        Hide();
    }

    public override void HandleBackKey()
    {
        // A back press counts as collecting, so leaving this way does not skip the rewards.
        // ConsumeBack must report a press first.
        if (Host.Current.Input.ConsumeBack())
            RedeemRewards();
    }

    [Template(TemplatePath)]
    private static Node Build(LevelledPetRewardScreenView view)
    {
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        var window = Kit.Window(
            Kit.Ribbon("PX#Level Up!").Into(out PXText _),
            null,
            Ui.Layers(Kit.Sunburst(260, Palette.GoldTop.WithAlpha(0.5f))).Into(out view.m_petHolder),
            Kit.Heading("", 28).Wide(520).Into(out view.m_title),
            Ui.Row(Space.Large).AtLeast(400, 140).Into(out view.m_rewardLayout),
            Kit.Button("PX#Collect", ButtonColor.Green, view.RedeemRewards, height: 68).Into(out view.m_claimButton)
        );
        return Ui.Page(Ui.Page(window).Fill(new Insets(0, 40, 0, 30)), Kit.Confetti().Moved(0, 200));
    }
}
