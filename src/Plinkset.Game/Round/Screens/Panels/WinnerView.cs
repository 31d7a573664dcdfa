namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>One winner's picture, with a place for a daub mark on top.</summary>
public sealed partial class WinnerView : Behaviour
{
    private const string TemplatePath = "Prefabs/GameView/WinnerView";

    public Node daubAnchor = null!;

    private PXProfilePicture profilePicture = null!;

    public WinnerData? winner { get; private set; }

    public static WinnerView InstantiateView(WinnerData winner)
    {
        var view = Templates.Create<WinnerView>(TemplatePath)!;
        view.Configure(winner);
        return view;
    }

    public void Configure(WinnerData shown)
    {
        winner = shown;
        if (shown.HasPhoto())
            profilePicture.SetFacebookId(shown.m_facebookId, forceDownload: true);
        else if (int.TryParse(shown.m_userId, out var id) && id < 0)
            profilePicture.SetSprite(WinnerPictures.BotPicturePath + -(long)id, animated: true);
    }

    [Template(TemplatePath)]
    private static Node Build(WinnerView view) =>
        Ui.Layers(
            PXProfilePicture.Build().Into(out view.profilePicture),
            Ui.Box(28, 28).At(Anchor.BottomRight).Into(out view.daubAnchor)
        );
}
