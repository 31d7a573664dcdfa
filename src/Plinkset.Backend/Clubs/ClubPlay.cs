using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Clubs;

/// <summary>
/// The backend's own clubs, made of its own club players: they are found beside players' clubs, answer applications to
/// them, apply to players' private clubs and chat. Like the other activities they catch up an hour a step within
/// the request that reads them, and take no place that a real player wants.
/// </summary>
public sealed class ClubPlay(BackendContext context, SimulatedPlayers players, ClubStore store, ClubContent content)
{
    private const string Clock = "clubs";
    private const double AnswerChance = 0.6;
    private const int LongestWaitHours = 3;
    private const double ApplyChance = 0.35;
    private const int MaxLinesAnHour = 2;

    // A new member hears from the club within a few minutes, and a line of theirs is answered now and then.
    private const int GreetAfterLeastSeconds = 45;
    private const int GreetAfterMostSeconds = 180;
    private const double ReplyChance = 0.5;
    private const int ReplyAfterLeastSeconds = 20;
    private const int ReplyAfterMostSeconds = 90;

    // As many as a league bucket holds beside one real club. Every third is private.
    private static readonly string[] Names =
    [
        "Bingo Buddies",
        "Lucky Bingo Stars",
        "Bingo Night Owls",
        "Bingo Bells",
        "Golden Bingo Club",
        "Bingo Daubers",
        "Happy Bingo Hearts",
        "Bingo Sunshine",
        "Bingo Rockets",
        "Bingo Bunch",
        "Full House Bingo",
        "Bingo Morning Crew",
        "Bingo Cherries",
        "Bingo Moonlight",
        "Bingo Teatime",
        "Bingo Wizards",
        "Bingo Pals",
        "Cosy Bingo Corner",
        "Bingo Lucky Ducks",
        "Bingo Rainbow",
        "Bingo Heroes",
        "Bingo Fireflies",
        "Bingo Clover",
        "Bingo Jackpot Jays",
    ];

    private static readonly string[] Mottos =
    [
        "Daub together, win together!",
        "Every card a chance to shine.",
        "Late rounds and big wins.",
        "Friendly faces, full houses.",
        "One more round!",
        "Lucky numbers only.",
    ];

    public static string IdOf(int seed) => $"computer-club-{seed + 1}";

    public static string ChatClockOf(string clubId) => $"club chat\n{clubId}";

    /// <summary>Makes the clubs at first use and runs the hours missed since the last request.</summary>
    public void Advance()
    {
        if (!players.Enabled)
            return;
        Seed();
        foreach (var hour in players.Catch(Clock))
        {
            AnswerApplications(hour);
            ApplyToPlayers(hour);
            foreach (var club in store.Simulated())
                store.Touch(club.Id, players.MomentIn(hour, SimRandom.For(club.Id, hour, "club active")));
        }
    }

    /// <summary>
    /// Plans what the club's own players say in the hours not yet run. Lines may lie later in the current hour; they
    /// are told when their time comes.
    /// </summary>
    public void PlanChat(string clubId, ClubChat chat)
    {
        var lines = content.CannedLines;
        if (!players.Enabled || lines.Count == 0)
            return;
        Greet(clubId, chat, lines);
        foreach (var hour in players.Catch(ChatClockOf(clubId)))
        {
            var members = store.Members(clubId).Select(member => member.UserId).ToList();
            var speakers = members.Where(players.IsSimulated).ToList();
            // Nobody would read a club of only the backend's players.
            if (speakers.Count == 0 || speakers.Count == members.Count)
                continue;
            var random = SimRandom.For(store.SeedOf(clubId), hour, "club chat");
            for (var said = random.Below(MaxLinesAnHour + 1); said > 0; said--)
            {
                var speaker = speakers[random.Below(speakers.Count)];
                var at = (hour * SimulatedPlayers.HourSeconds + random.Below(SimulatedPlayers.HourSeconds)) * 1000L;
                chat.Keep(clubId, speaker, lines[random.Below(lines.Count)], 0, null, at, simulated: true);
            }
        }
    }

    /// <summary>Now and then one of the club's own players answers a member's line, a little later.</summary>
    public void Reply(string clubId, ClubChat chat)
    {
        var lines = content.CannedLines;
        if (!players.Enabled || lines.Count == 0)
            return;
        var speakers = store.Members(clubId).Select(member => member.UserId).Where(players.IsSimulated).ToList();
        var soon = (context.UnixTime + ReplyAfterMostSeconds) * 1000L;
        if (speakers.Count == 0 || chat.HasSimulatedLineBetween(clubId, context.Now.ToUnixTimeMilliseconds(), soon))
            return;
        var random = SimRandom.For(store.SeedOf(clubId), context.UnixTime / 60, "club reply");
        if (!random.Chance(ReplyChance))
            return;
        var at = context.UnixTime + random.Between(ReplyAfterLeastSeconds, ReplyAfterMostSeconds);
        chat.Keep(clubId, speakers[random.Below(speakers.Count)], Pick(lines, random), 0, null, at * 1000L, true);
    }

    // Each real member once: a welcome from one of the club's own players a few minutes after they first listen.
    private void Greet(string clubId, ClubChat chat, IReadOnlyList<string> lines)
    {
        var members = store.Members(clubId).Select(member => member.UserId).ToList();
        var speakers = members.Where(players.IsSimulated).ToList();
        if (speakers.Count == 0)
            return;
        foreach (var member in members.Where(member => !players.IsSimulated(member)))
        {
            var clock = $"club greeting\n{clubId}\n{member}";
            if (players.HasRun(clock))
                continue;
            players.Catch(clock);
            var random = SimRandom.For(member, context.UnixTime / SimulatedPlayers.HourSeconds, clock);
            var at = context.UnixTime + random.Between(GreetAfterLeastSeconds, GreetAfterMostSeconds);
            var welcome = lines.FirstOrDefault(line => line.Contains("welcome", StringComparison.OrdinalIgnoreCase));
            chat.Keep(
                clubId,
                speakers[random.Below(speakers.Count)],
                welcome ?? Pick(lines, random),
                0,
                null,
                at * 1000L,
                true
            );
        }
    }

    private static string Pick(IReadOnlyList<string> lines, SimRandom random) => lines[random.Below(lines.Count)];

    private void Seed()
    {
        if (store.Find(IdOf(Names.Length - 1)) is not null)
            return;
        var free = players.ClubPool.Where(userId => store.ClubOf(userId) is null).ToList();
        var regions = content.Regions;
        var icons = content.Icons;
        var taken = 0;
        for (var seed = 0; seed < Names.Length; seed++)
        {
            var random = SimRandom.For(IdOf(seed), 0, "club");
            var size = random.Between(5, 6);
            var name = $"{Names[seed]} (computer)";
            if (store.Find(IdOf(seed)) is not null || store.NameTaken(name) || free.Count - taken < size)
                continue;
            var members = free.Skip(taken).Take(size).ToList();
            taken += size;
            store.Create(
                new StoredClub(
                    IdOf(seed),
                    name,
                    Mottos[seed % Mottos.Length],
                    icons.Count > 0 ? icons[seed % icons.Count] : "Duck",
                    "en",
                    regions.Count > 0 ? regions[seed % regions.Count] : "",
                    IsPrivate: seed % 3 == 2,
                    MaxMembers: 24,
                    MinLevel: 1,
                    Experience: random.Between(50, 2000),
                    Owner: members[0],
                    CreatedAt: context.UnixTime,
                    LastAccessed: context.UnixTime,
                    Simulated: true
                )
            );
            foreach (var member in members.Skip(1))
                store.AddMember(IdOf(seed), member, member == members[1] ? ClubRole.ADMIN : ClubRole.MEMBER);
        }
    }

    private void AnswerApplications(long hour)
    {
        var start = hour * SimulatedPlayers.HourSeconds;
        foreach (var request in store.OpenRequestsToSimulated().Where(request => request.CreatedAt < start))
        {
            var waited = (start - request.CreatedAt) / SimulatedPlayers.HourSeconds;
            if (
                !SimRandom
                    .For($"{store.SeedOf(request.ClubId)}\n{players.Ordinal(request.UserId)}", hour, "club answer")
                    .Chance(AnswerChance)
                && waited < LongestWaitHours
            )
                continue;
            if (store.Find(request.ClubId) is { } club && store.Decide(club, request, "ACCEPT") != ClubResponseCode.OK)
                store.Decide(club, request, "REJECT");
        }
    }

    private void ApplyToPlayers(long hour)
    {
        foreach (var club in store.PrivateRealClubsWithRoom())
        {
            var open = store.OpenRequestsOfClub(club.Id);
            if (open.Any(request => players.IsSimulated(request.UserId)))
                continue;
            var random = SimRandom.For(store.SeedOf(club.Id), hour, "club apply");
            if (!random.Chance(ApplyChance))
                continue;
            var applicant = SimRandom
                .Shuffle(players.Pool, $"club apply\n{store.SeedOf(club.Id)}\n{hour}")
                .FirstOrDefault(userId =>
                    store.ClubOf(userId) is null
                    && store.OpenRequestsOfUser(userId).Count == 0
                    && !store.IsBlocked(club.Id, userId)
                );
            if (applicant is not null)
                store.Apply(club.Id, applicant, Math.Max(club.CreatedAt, players.MomentIn(hour, random)));
        }
    }
}
