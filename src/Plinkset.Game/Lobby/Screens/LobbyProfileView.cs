/*
 * Puts a pressable picture beside the experience bar and answers clicks on the picture. Build only
 * creates the parts; Setup connects the bar to the game, and UpdateFacebookID changes the picture
 * for a connected account. A click opens the profile scene or, with that feature off, a tooltip
 * below the picture.
 */
namespace Plinkset.Game.Lobby.Screens;

/// <summary>The player's picture and experience bar.</summary>
public sealed class LobbyProfileView : Behaviour
{
    private PXProfilePicture profilePicture = null!;
    private LobbyXPProgressBar m_XPProgressFrame = null!;

    private static Plinkset m_game => Plinkset.Get();

    public static Node Build()
    {
        var view = new LobbyProfileView();
        return Ui.Row(
                Space.Huge - Space.Tiny,
                Kit.Pressable(PXProfilePicture.Build(62, "icon/cat-face").Into(out view.profilePicture), view.OnClick)
                    .Named("Profile"),
                LobbyXPProgressBar.BuildWithIcons().Into(out view.m_XPProgressFrame)
            )
            .With(view);
    }

    public void Setup() => m_XPProgressFrame.Setup(m_game);

    public void UpdateFacebookID()
    {
        if (m_game.IsFacebookConnected())
            profilePicture.SetFacebookId(m_game.m_facebook.GetFacebookId());
    }

    public const string NewProfilePageFeature = "new_profile_page";

    public void OnClick()
    {
        if (m_game.m_features.GetValue(NewProfilePageFeature))
        {
            Social.Profiles.Screens.UserProfileSceneController.Open(null, null);
            return;
        }
        // The goal is the requirement of the next level: when the XP amounts to level 7, it is
        // shown against what level 8 needs.
        var (xp, levels) = (m_game.userController.Xp, m_game.levelRequirements);
        // The name is escaped so that markup characters in it appear as typed instead of styling
        // the tooltip.
        var text =
            $"{RichText.Escape(m_game.m_userAnalytics.m_localProfile.GetUserName())}\nXP: {xp:N0}/{levels.GetXPForLevel(levels.GetLevelForXP(xp) + 1):N0}";
        var tooltip = Tooltip.InstantiateTooltip(new Vector2(180, 80));
        (tooltip.direction, tooltip.text) = (Tooltip.Direction.Below, text);
        tooltip.AdjustPosition(profilePicture.Node);
    }
}
