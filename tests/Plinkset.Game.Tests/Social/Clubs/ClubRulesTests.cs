/*
 * Checks club and league rules by calling them directly, with no game booted. The cases cover text
 * made from numbers, the choice of a chat line and the parsing of a club's board data. The tests
 * share no state, so they can run in any order.
 */
using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Tests.Social.Clubs;

/// <summary>The club and league rules that need no screen.</summary>
public sealed class ClubRulesTests
{
    /// <summary>
    /// The larger unit starts just past its limit, not on it: 3600 still reads as 60 minutes, and
    /// 48 hours turn into days one second later. Negative time reads as zero, and the smaller rest
    /// is cut off, so 3661 seconds drop their last second.
    /// </summary>
    [Theory]
    [InlineData(-5, "00m 00s")]
    [InlineData(59, "00m 59s")]
    [InlineData(3600, "60m 00s")]
    [InlineData(3661, "01h 01m")]
    [InlineData(48 * 3600, "48h 00m")]
    [InlineData(48 * 3600 + 1, "02d 00h")]
    [InlineData(4 * 86400 + 11 * 3600 + 5, "04d 11h")]
    public void The_season_countdown_shows_days_far_off_then_hours_then_minutes(int seconds, string text) =>
        Assert.Equal(text, LeagueCountdown.Format(seconds));

    // A later line for the same feat serves; a nil line of the data is none.
    [Fact]
    public void A_feats_chat_line_is_its_last_one_with_the_names_filled_in()
    {
        var group = new CannedMessageGroup(
            new RDCannedMessageGroup
            {
                clubChatActionMessages =
                [
                    null!,
                    new() { action = RDCannedMessageGroup.CannedMessageGroupAction.MegaBingo, message = "old" },
                    new()
                    {
                        action = RDCannedMessageGroup.CannedMessageGroupAction.MegaBingo,
                        message = "<Player Name> got a mega bingo!",
                    },
                ],
            }
        );

        Assert.Equal(
            "Ann got a mega bingo!",
            group.GetClubChatActionMessage(
                RDCannedMessageGroup.CannedMessageGroupAction.MegaBingo,
                new Dictionary<string, string> { ["<Player Name>"] = "Ann" }
            )
        );
        // A feat without a line gives null, even when no replacements are passed.
        Assert.Null(
            group.GetClubChatActionMessage(RDCannedMessageGroup.CannedMessageGroupAction.IAPPurchaseGift, null)
        );
    }

    /// <summary>
    /// 0.375 and 0.125 are exact in binary, so 37.5 and 12.5 are true halves: one goes up to 38,
    /// the other down to 12.
    /// </summary>
    [Theory]
    [InlineData(0.375f, "38%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.75f, "75%")]
    [InlineData(1f, "100%")]
    public void A_member_ranks_share_is_a_whole_percent_rounded_half_to_even(float scalar, string text) =>
        Assert.Equal(text, LeagueClubRewardsPanelView.PercentText(scalar));

    /// <summary>
    /// A missing second field gives an empty icon, not null, and a third field is ignored.
    /// </summary>
    [Theory]
    [InlineData("Quiet Daubers,Sprites/Clubs/Icons/Cat", "Quiet Daubers", "Sprites/Clubs/Icons/Cat")]
    [InlineData("Solo", "Solo", "")]
    [InlineData("A,b,c", "A", "b")]
    public void A_clubs_board_data_reads_back_as_name_and_icon(string text, string name, string icon)
    {
        var data = new ClubScoreboardData();
        data.Deserialize(text);
        Assert.Equal((name, icon), (data.m_clubName, data.m_dauberIconPath));
    }
}
