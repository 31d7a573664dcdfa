/*
 * Asks the game's server for profile ids and keeps the latest parsed answer. QueryFacebookProfiles
 * has to be answered before GetFacebookProfiles gives anything but an empty list, and callers get
 * a copy, so changing it leaves the stored ids alone.
 */
namespace Plinkset.Game.Net.Social;

/// <summary>The social-network ids whose pictures the bots wear.</summary>
public sealed class FacebookProfilesController(CasualGame game, CasualFacebook facebook) : TovanController
{
    private List<string> m_facebookProfiles = [];

    public List<string> GetFacebookProfiles() => [.. m_facebookProfiles];

    public void QueryFacebookProfiles(int numOfProfiles) =>
        game.WebSend(new FacebookProfilesRequest(numOfProfiles, facebook.GetFacebookId(), OnAnswer));

    /// <summary>
    /// A failed, empty or unparsable response keeps the previous ids; a parsed one without a list
    /// clears them.
    /// </summary>
    private void OnAnswer(WebResponse response, WebRequest _)
    {
        if (response is { Success: true, ResponseText: { Length: > 0 } text })
        {
            JSONHelper.ParseThreaded<FacebookProfilesResponse>(
                text,
                parsed =>
                {
                    if (parsed is not null)
                        m_facebookProfiles = [.. parsed.facebook_profiles ?? []];
                }
            );
        }
    }
}
