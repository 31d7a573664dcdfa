namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The places of the race, the picked horses lit, and the prize won.</summary>
public sealed class HorseRaceRewardView : Behaviour
{
    private readonly List<Node> m_resultViewItems = [];
    private Node m_prizePayoutParent = null!;
    private PXUIButton m_claimButton = null!;
    private HorseRaceMinigameViewController m_viewController = null!;

    public static Node Build()
    {
        var view = new HorseRaceRewardView();
        var rows = Ui.Grid(2, Space.Small);
        for (var place = 0; place < HorseRaceDeal.NUM_HORSES; place++)
        {
            var row = Ui.Row(
                    Space.Small,
                    Kit.Number(HorseRaceEnvironmentView.Ordinal(place + 1), 22).Wide(56),
                    Kit.Icon(size: 40)
                )
                .Padded(Space.Medium, Space.Tiny)
                .OnSurface(Looks.Card with { Radius = 12 })
                .Wide(170);
            view.m_resultViewItems.Add(row);
            rows.AddChild(row);
        }
        var panel = Kit.Panel(
                Kit.Banner("PX#Results", 46),
                rows,
                Ui.Row(Space.Large).Into(out view.m_prizePayoutParent),
                Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaimRewardClick, height: 64)
                    .Named("Claim")
                    .Into(out view.m_claimButton)
            )
            .Padded(Space.Huge, Space.Large);
        return Ui.Page(Kit.Dim(), panel).Hidden().With(view);
    }

    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        Node.Active = false;
    }

    public void SetupResultViews()
    {
        foreach (var payout in m_prizePayoutParent.Children.ToList())
            payout.Destroy();
        foreach (var horse in m_viewController.HorseInformation)
        {
            var row = m_resultViewItems[horse.Placement];
            row.FindAll<PXDynamicImage>().Last().SetBaseSprite(horse.IconSprite);
            row.Get<Surface>()!.Look = horse.IsSelected
                ? Looks.GoldFrame with
                {
                    Radius = 12,
                }
                : Looks.Card with
                {
                    Radius = 12,
                };
        }
        foreach (var reward in m_viewController.FinalizedRewards)
        {
            var vis = ItemVis.Build(72);
            m_prizePayoutParent.AddChild(vis);
            vis.Get<ItemVis>()!.SetupRewardItemView(reward.sourceItem?.GetReference() ?? "", reward.originalQuantity);
        }
    }

    public void Show()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        m_claimButton.SetState(true, PXButtonColor.PXButtonColors.Green);
        Node.Active = true;
        TovanAnim.Get().Scale(Node, new(0.7f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    private void OnClaimRewardClick()
    {
        m_claimButton.SetState(false, PXButtonColor.PXButtonColors.Green);
        Node.Active = false;
        m_viewController.OnRewardClaimed();
    }
}
