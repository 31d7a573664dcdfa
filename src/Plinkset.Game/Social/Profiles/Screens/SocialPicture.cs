namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>A friend's photo from the social network in place of the default picture.</summary>
public static class SocialPicture
{
    public const string SpriteName = "facebook sprite";

    /// <param name="stillWanted">False once the picture shows someone else, as a reused panel may by the answer.</param>
    public static void Show(PXDynamicImage image, string? facebookId, Func<bool>? stillWanted = null)
    {
        if (string.IsNullOrEmpty(facebookId))
            return;
        Plinkset
            .Get()
            .m_facebook.QueryFacebookImage(
                facebookId,
                (success, sprite) =>
                {
                    // A failed answer keeps the default picture.
                    if (success && sprite is not null && image.Exists && stillWanted?.Invoke() != false)
                        image.SetSprite(sprite with { Name = SpriteName });
                }
            );
    }
}
