namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Whose land this is: the profile picture and name of a player signed in with a social account.</summary>
public sealed class BingoBattlePlayerViewItem : CasualViewItem
{
    private PXProfilePicture m_picture = null!;
    private PXText m_name = null!;

    public static Node Build()
    {
        var item = new BingoBattlePlayerViewItem();
        return BattleHudPill.Build(
            "LandOwner",
            item,
            PXProfilePicture.Build(44).Into(out item.m_picture),
            Kit.Heading("", 20).Into(out item.m_name)
        );
    }

    public void Setup(string name, string facebookId)
    {
        m_name.SetTyped(name);
        m_picture.SetFacebookId(facebookId);
    }
}
