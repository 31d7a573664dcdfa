namespace Plinkset.Game.Events;

/// <summary>The controllers that every event depot works with.</summary>
public sealed record EventKit(
    CasualGame Game,
    DataStoreController DataStore,
    UserSegments UserSegments,
    UserProfiler UserProfiler,
    EventSchedules Schedules,
    HudIconController HudIcons,
    LobbyBanners LobbyBanners,
    EventTickets Tickets
);
