/*
 * Shows one winner's picture with an anchor for a daub mark above it. InstantiateView creates the
 * view from its template and calls Configure, which records the winner, creates the picture under
 * profileAnchor and chooses a photo or a bot's face for it. To use another m_profilePicturePath,
 * set it before Configure runs, which InstantiateView leaves no room for.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>One winner's picture, with a place for a daub mark on top.</summary>
public sealed partial class WinnerView : Behaviour
{
    private const string TemplatePath = "Prefabs/GameView/WinnerView";
    private const string ProfilePictureRound = "Prefabs/ProfilePictures/ProfilePictureRound";

    public Node daubAnchor = null!;
    private Node profileAnchor = null!;

    /// <summary>The template of the picture, which a view may point at another.</summary>
    public string m_profilePicturePath = ProfilePictureRound;

    public PXProfilePicture? profilePicture { get; private set; }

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
        profilePicture = Templates.Create<PXProfilePicture>(m_profilePicturePath, profileAnchor);
        // The daub is drawn over the picture.
        daubAnchor.BringToFront();
        if (profilePicture is null)
            return;
        // A photo wins over a bot's face. Without one, a negative user id names the sprite, so
        // "-7" ends in offlineBot7, and other ids leave the picture as created. The cast to long
        // keeps the negation of int.MinValue from overflowing.
        if (shown.HasPhoto())
            profilePicture.SetFacebookId(shown.m_facebookId, forceDownload: true);
        else if (int.TryParse(shown.m_userId, out var id) && id < 0)
            profilePicture.SetSprite(WinnerPictures.BotPicturePath + -(long)id, animated: true);
    }

    [Template(TemplatePath)]
    private static Node Build(WinnerView view) =>
        Ui.Layers(
            Ui.Box(64, 64).Into(out view.profileAnchor),
            Ui.Box(28, 28).At(Anchor.BottomRight).Into(out view.daubAnchor)
        );

    [Template(ProfilePictureRound)]
    private static Node BuildProfilePicture() => PXProfilePicture.Build();
}
