using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVSocialConnectData(ConnectChange changeType, SocialNetwork network, Identifier networkId)
    : CVAnalyticsData
{
    public ConnectChange m_changeType { get; set; } = changeType;
    public SocialNetwork m_network { get; set; } = network;
    public Identifier m_networkId { get; set; } = networkId;

    public static CVSocialConnectData CreateFacebookLink(bool success, string facebookId) =>
        ForFacebook(success ? ConnectChange.Connect : ConnectChange.FailedToConnect, facebookId);

    public static CVSocialConnectData CreateFacebookUnlink(string facebookId) =>
        ForFacebook(ConnectChange.Disconnect, facebookId);

    private static CVSocialConnectData ForFacebook(ConnectChange change, string facebookId) =>
        new(change, SocialNetwork.Facebook, new Identifier(IdType.FacebookId, facebookId));
}
