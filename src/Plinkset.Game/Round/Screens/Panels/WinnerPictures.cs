namespace Plinkset.Game.Round.Screens.Panels;

public static class WinnerPictures
{
    public const string BotPicturePath = "Sprites/GameView/BotPictures/offlineBot";

    private const int BotPictureCount = 12;

    /// <summary>A bot that has borrowed nobody's picture carries "N/A".</summary>
    public static bool HasPhoto(this WinnerData winner) => winner.m_facebookId is not ("" or "N/A");

    /// <summary>The winner's photo, or some bot's face. The player without a photo keeps the picture that is there.</summary>
    public static void ShowWinner(this PXProfilePicture picture, WinnerData winner)
    {
        if (winner.HasPhoto())
            picture.SetFacebookId(winner.m_facebookId, forceDownload: true);
        else if (!winner.m_isLocalPlayer)
            picture.SetSprite(BotPicturePath + Rng.Decor.Range(1, BotPictureCount + 1));
    }
}
