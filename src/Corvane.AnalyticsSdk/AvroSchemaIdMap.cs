/*
 * Gives each record type its schema number. AvroAnalytics looks the number up while queuing a
 * record and passes it to the sender beside the encoded bytes, and ContentType puts it into a
 * content type. The map is built once, when the class is first used, and is frozen, so concurrent
 * reads need no lock. TestEvent, for example, gives 604 and the content type x-corvane-avro/604.
 */
using System.Collections.Frozen;

namespace Corvane.AnalyticsSdk;

/// <summary>The numbers under which the collector knows the schemas.</summary>
public static class AvroSchemaIdMap
{
    /// <summary>
    /// Keys match the exact type only, so a subclass or an interface of a listed record is not
    /// found. A new kind of record needs an entry here before it can be queued, with the
    /// collector's own number; the numbers have gaps and cannot be worked out from their
    /// neighbours. Listing a type twice raises no error: the later number wins.
    /// </summary>
    public static FrozenDictionary<Type, int> Map { get; } =
        new Dictionary<Type, int>
        {
            [typeof(Install)] = 581,
            [typeof(TestEvent)] = 604,
            [typeof(Webhook)] = 611,
            [typeof(AdjustEvent)] = 688,
            [typeof(AppleSubscriptionNotification)] = 948,
            [typeof(GoogleSubscription)] = 949,
            [typeof(MessageBox)] = 994,
            [typeof(AbTestGroup)] = 1039,
            [typeof(AdClick)] = 1040,
            [typeof(AdImpression)] = 1041,
            [typeof(AdProcess)] = 1042,
            [typeof(AnalyticsClientError)] = 1043,
            [typeof(AppSettings)] = 1050,
            [typeof(AppleAdTrackingTransparency)] = 1051,
            [typeof(AppleSkAdNetwork)] = 1052,
            [typeof(ChatSession)] = 1053,
            [typeof(ClubGiftRequestLifecycle)] = 1054,
            [typeof(ClubLifecycle)] = 1055,
            [typeof(CrmActionComplete)] = 1056,
            [typeof(CrmActionStart)] = 1057,
            [typeof(CrmTriggerCheck)] = 1058,
            [typeof(GameCustom)] = 1060,
            [typeof(GameRate)] = 1064,
            [typeof(GameTutorial)] = 1065,
            [typeof(GroupsAssigned)] = 1066,
            [typeof(Inbox)] = 1067,
            [typeof(CvidFlow)] = 1069,
            [typeof(NetworkProbe)] = 1070,
            [typeof(OpenPush)] = 1071,
            [typeof(PvpFinalResult)] = 1072,
            [typeof(PvpJoinGroup)] = 1073,
            [typeof(PvpMigrate)] = 1074,
            [typeof(PvpReward)] = 1075,
            [typeof(PvpUpdateScore)] = 1076,
            [typeof(SendPush)] = 1079,
            [typeof(SocialConnect)] = 1080,
            [typeof(UpiInventory)] = 1083,
            [typeof(AppAd)] = 1086,
            [typeof(AppBackgrounded)] = 1087,
            [typeof(AppError)] = 1088,
            [typeof(AppForegroundedAndInit)] = 1089,
            [typeof(AppPopup)] = 1090,
            [typeof(GameInteraction)] = 1091,
            [typeof(GameLowPerformance)] = 1092,
            [typeof(GameProgress)] = 1093,
            [typeof(RoundEnd)] = 1095,
            [typeof(RoundStart)] = 1096,
            [typeof(Transaction)] = 1097,
            [typeof(UpiGameplayEpisode)] = 1098,
            [typeof(UpiManage)] = 1099,
            [typeof(UpiPvpPlayer)] = 1100,
            [typeof(ItemAction)] = 1101,
            [typeof(AgeGateResult)] = 1103,
            [typeof(AppInit)] = 1104,
            [typeof(DeepLink)] = 1109,
        }.ToFrozenDictionary();

    /// <summary>
    /// Throws KeyNotFoundException for an unlisted type. During queuing that happens before the
    /// sender is called, so SendEvent logs the error and the record is lost.
    /// </summary>
    public static int Get(Type type) => Map[type];

    /// <summary>The content type of a body that holds one record of the given kind.</summary>
    public static string ContentType(Type type) => $"x-corvane-avro/{Get(type)}";
}
