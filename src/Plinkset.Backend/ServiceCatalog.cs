/*
 * Wires the backend together by hand: content objects are built first, then the services that take
 * them through their constructors. The method is a lazy iterator, so nothing is built until a
 * caller enumerates it, and each service is made only as the caller reaches it. Enumerating twice
 * would make a second, separate set, so the result should be walked once and kept.
 */
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Analytics;
using Plinkset.Backend.Bundles;
using Plinkset.Backend.Clubs;
using Plinkset.Backend.Friends;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Metrics;
using Plinkset.Backend.Privacy;
using Plinkset.Backend.Profiles;
using Plinkset.Backend.Purchases;
using Plinkset.Backend.Push;
using Plinkset.Backend.Realtime;
using Plinkset.Backend.RefData;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Scoreboards;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Status;
using Plinkset.Backend.Support;
using Plinkset.Backend.Teams;
using Plinkset.Backend.Users;
using Plinkset.Backend.Videos;

namespace Plinkset.Backend;

internal static class ServiceCatalog
{
    /// <summary>Every service of the backend, one a line.</summary>
    public static IEnumerable<IService> Create(BackendContext context)
    {
        var depots = new DepotCatalog(context.Options.ContentFolder);
        var rewards = new RewardContent(depots);
        yield return new AccountService(context);
        yield return new RefDataService(depots);
        yield return new AssignmentService(context, depots);
        // One instance goes to both the inventory and the realtime service, so whatever it holds
        // is common to them.
        var spending = new RoundSpending(context.Database, rewards);
        var inventory = new InventoryService(context, spending);
        yield return inventory;
        yield return new SharedInventoryService(context, new SimulatedPlayers(context), rewards);
        yield return new ProfileService(context);
        yield return new BundleService(context.Options);
        yield return new VideoService(context.Options);
        yield return new StatusService(context);
        yield return new BatchService(context);
        yield return new RealtimeService(context, rewards, spending);
        yield return new MetricsService(context);
        yield return new PrivacyService(context);
        yield return new PushService(context);
        yield return new SupportService(context);
        yield return new CollectorService(context);
        yield return new PurchaseService(context);
        // A second instance beside the shared inventory's own does no harm: the class keeps its
        // accounts and clocks in the database, not in fields, so both see the same players.
        var players = new SimulatedPlayers(context);
        var boards = new BoardContent(rewards);
        // Held in a local because the scoreboards below take its Store, so the teams must be built
        // before them.
        var teams = new TeamService(context, players, new TeamContent(rewards, boards));
        yield return teams;
        yield return new ScoreboardService(context, players, teams.Store, boards, rewards);
        // Built ahead of the reward alerts, update rewards and deep links, which are handed this
        // instance's Inbox, while InboxService takes the whole service.
        var friends = new FriendService(context, players);
        yield return friends;
        yield return new InboxService(friends, rewards);
        yield return new ClubsService(context, players, new ClubContent(context.Options.ContentFolder), inventory);
        yield return new RewardAlertService(context, rewards, friends.Inbox, inventory);
        yield return new UpdateRewardService(
            context,
            rewards,
            friends.Inbox,
            new PurchaseScale(context, rewards, inventory)
        );
        var links = new RewardedLinks(context.Options.ContentFolder);
        yield return new DeepLinkService(context, rewards, links, friends.Inbox);
    }
}
