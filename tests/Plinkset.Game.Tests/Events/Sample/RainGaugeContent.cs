using Plinkset.Game.Lobby.Navigation;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.Tests.Events.Sample.Screens;

namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>
/// The gauge's content, as its files under content/data would hold it, and the wiring that a shipped event gets from
/// the build: its depot in the catalogue, its template in the index and its module in the root's table.
/// </summary>
internal static class RainGaugeContent
{
    public const string DepotKey = "RainGauges_1_0";
    public const string Reference = "spring_showers";
    public const string Schedule = "rain_gauge_runs";
    public const string Reward = "rain_gauge_full";
    public const string Icon = "icon/cloud-with-rain";
    public const int CherriesToFill = 100;
    public const int Prize = 2_500;

    /// <summary>Each run lasts two days and the next starts a day later, so a test can step from one to the next.</summary>
    public static readonly TimeSpan RunLength = TimeSpan.FromDays(2);

    public static RDRainGauge Gauge() =>
        new()
        {
            reference = Reference,
            title = "Spring Showers",
            eventSchedule = Schedule,
            hudIconReference = Reference,
            lobbyBannerReference = Reference,
            backgroundPath = "Sprites/Goals/Background",
            cherriesToFill = CherriesToFill,
            rewardGroup = Reward,
        };

    /// <summary>Serves the records that the gauge names; they reach the game at its start.</summary>
    public static void Serve(GameDriver game)
    {
        var start = TestWorld.DefaultStart.UtcDateTime.AddHours(-1);
        game.PutRecords(
            new RDEventSchedule
            {
                reference = Schedule,
                timeSlots =
                [
                    new() { startTimestamp = start, endTimestamp = start + RunLength },
                    new() { startTimestamp = start + RunLength * 1.5, endTimestamp = start + RunLength * 2.5 },
                ],
            }
        );
        game.PutRecords(
            new RDHudIcon
            {
                reference = Reference,
                IconType = HudIconType.Sprite,
                IconPath = Icon,
                IconLocations = [0],
                DisplayPriority = 1,
                IsOnlineOnly = true,
                ShowsTimer = true,
            }
        );
        game.PutRecords(
            new RDLobbyBanner
            {
                reference = Reference,
                prefabPath = "Prefabs/Lobby/Banners/CarouselBanner",
                imageType = (int)HudIconType.Sprite,
                imagePath = Icon,
                themePath = "Themes/LobbyBanners/Blue",
                sortOrder = 1,
                maxShowCount = 3,
                primaryText = "Spring Showers",
                secondaryText = "Fill the gauge with cherries!",
                buttonText = "Go",
                bannerLocation = (int)LobbyBannerLocation.All,
                showTimer = true,
            }
        );
        // Its place in the event hub, keyed by the record's type name.
        game.PutRecords(
            new RDGameEventSettings
            {
                reference = nameof(RDRainGauge),
                displayName = "Showers",
                eventHubPriority = 10,
            }
        );
        game.PutRecords(
            new RDRewardGroup
            {
                reference = Reward,
                grantMethod = RDRewardGroup.GrantMethod.All,
                Rewards = [new(ItemConstants.Coins, Prize)],
            }
        );
    }

    /// <summary>Adds the gauges to a running game, as its start does for a module of the game's own.</summary>
    public static EventRegistry Install(GameDriver game, params RDRainGauge[] gauges)
    {
        var root = game.Root;
        DepotEntity<RDRainGauge> depot = new(root.m_dataStoreController.GetBaseStoreData(), 5);
        depot.SetDocuments(gauges.Length > 0 ? gauges : [Gauge()]);
        root.m_dataStoreController.GetBaseStoreData().RegisterDepot(DepotKey, depot, DataSource.Disk);
        game.Host.Scenes.Templates.Register(
            SceneTree.TemplateFolder + RainGaugeSceneController.SceneName,
            () => Templates.Assemble(new RainGaugeSceneController(), RainGaugeSceneController.Build)
        );

        RainGaugesModule module = new();
        EventRegistry events = new([module]);
        var rows = new CreationTable(root);
        events.AddRows(ModuleTable.Game, rows, root);
        rows.Run();
        module.AddScreens(root.m_eventsNavigationController);

        var gaugesDepot = events.Get<RainGauges>();
        gaugesDepot.OnDataUpdated();
        gaugesDepot.PerformDepotLinkage();
        gaugesDepot.StartEventUpdates();
        return events;
    }

    /// <summary>A model of the shipped kinds of records with the gauge's, for its content check.</summary>
    public static PXDataStoreModel Model(params RDRainGauge[] gauges)
    {
        var model = new PXDataStoreModel();
        model.M27_RewardGroups.SetDocuments([
            new RDRewardGroup { reference = Reward, Rewards = [new(ItemConstants.Coins, Prize)] },
        ]);
        model.Schedules.SetDocuments([
            new RDEventSchedule
            {
                reference = Schedule,
                timeSlots =
                [
                    new()
                    {
                        startTimestamp = TestWorld.DefaultStart.UtcDateTime,
                        endTimestamp = TestWorld.DefaultStart.UtcDateTime + RunLength,
                    },
                ],
            },
        ]);
        DepotEntity<RDRainGauge> depot = new(model, 5);
        depot.SetDocuments(gauges);
        model.RegisterDepot(DepotKey, depot, DataSource.Disk);
        return model;
    }
}
