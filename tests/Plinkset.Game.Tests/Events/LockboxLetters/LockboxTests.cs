/*
 * Tests the lockbox model without its screens: opening boxes with keys, the weights that decide
 * which letter drops, trading full sets for a reward, mapping generic letters to the event's own,
 * and the reset at a new iteration. Boot applies a test's data edits and only then starts the
 * game. Stock is added through the driver, and results are read back as one quantity per letter in
 * index order.
 */
namespace Plinkset.Game.Tests.Events.LockboxLetters;

public sealed class LockboxTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private Lockbox Box => m_game.SpellBingo();

    /// <summary>
    /// Edits go in before Start, so that the game comes up with the changed data. Single requires
    /// the data to hold exactly one lockbox record.
    /// </summary>
    private void Boot(Action<RDLockboxData>? edit = null)
    {
        if (edit is not null)
            m_game.EditRecords<RDLockboxData>(records => edit(records.Single()));
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
    }

    private int[] Held() => [.. Box.GetLetters().Select(letter => letter.GetQuantity())];

    private void GiveLetters(params int[] quantities)
    {
        for (var i = 0; i < quantities.Length; i++)
            m_game.Give(Box.GetLetterAtIndex(i)!.Reference, quantities[i]);
    }

    [Fact]
    public void Every_key_opens_a_box_and_the_deal_of_weights_is_kept_while_the_first_letter_has_one()
    {
        // A letter chance of 1 makes each box drop a letter, so four keys must add exactly four
        // letters.
        Boot(data => (data.letterChance, data.letterDropWeights) = (1, [1, 2, 3, 4, 5]));
        m_game.Give(Lockboxes.LOCKBOX_KEY, 4);

        var rewards = Box.OpenAllBoxes();

        Assert.Equal(0, Box.GetKeyCount());
        Assert.Equal(4, Held().Sum());
        Assert.NotEmpty(rewards);
        var item = (LockboxItem)Box.GetMetadataItem()!;
        void Deal(params int[] weights)
        {
            foreach (var (letter, weight) in Box.GetLetters().Zip(weights))
                item.SetItemWeight(letter.GenericReference, weight);
        }
        // All the weight is on the first letter, so the next three boxes must give three of it.
        // The stored weights must also come through the opening unchanged.
        Deal(7, 0, 0, 0, 0);
        m_game.Give(Lockboxes.LOCKBOX_KEY, 3);
        var first = Held()[0];
        Box.OpenAllBoxes();
        Assert.Equal([7, 0, 0, 0, 0], Box.GetLetterWeights());
        Assert.Equal(first + 3, Held()[0]);

        // Nothing stored on the first letter reads as no deal: the data's weights are dealt again.
        Deal(0, 9, 0, 0, 0);
        m_game.Give(Lockboxes.LOCKBOX_KEY, 1);
        Box.OpenAllBoxes();
        // Sorted before comparing, because the weights may be dealt to the letters in any order.
        Assert.Equal([1, 2, 3, 4, 5], Box.GetLetterWeights().Order());
    }

    [Fact]
    public void Without_a_letter_or_a_consolation_group_a_box_gives_nothing_and_fails_nothing()
    {
        // Shuts off both outcomes: no letter can drop, and the group named for the consolation
        // does not exist. The keys are still spent.
        Boot(data => (data.letterChance, data.consolationRewards) = (0, "no_such_group"));
        m_game.Give(Lockboxes.LOCKBOX_KEY, 3);

        Assert.Empty(Box.OpenAllBoxes());
        Assert.Equal(0, Box.GetKeyCount());
        Assert.Equal(0, Held().Sum());
    }

    [Fact]
    public void Full_sets_are_traded_for_the_set_reward_and_the_cap_of_a_hundred_is_tested_before_the_trade()
    {
        Boot();
        // The scarcest letter sets the number of full sets, here one. Trading it takes one of each
        // letter and leaves 1, 0, 2, 0, 3.
        GiveLetters(2, 1, 3, 1, 4);
        Assert.Equal(1, Box.GetClaimableSetCount());
        Assert.Equal(1, Box.ClaimSet(out var rewards));
        Assert.NotEmpty(rewards);
        Assert.Equal([1, 0, 2, 0, 3], Held());
        Assert.Equal(1f, Box.GetEventCompletionPercent());

        var item = (LockboxItem)Box.GetMetadataItem()!;
        // Runs 98 times, which with the set already claimed makes 99 completions, one below the
        // cap.
        for (var i = 1; i < 99; i++)
            item.RecordSetCompletion();
        // Added to the 1, 0, 2, 0, 3 left over, this makes three of each letter. The cap is tested
        // at 99, so all three sets are traded and the count ends at 102.
        GiveLetters(2, 3, 1, 3, 0);
        Assert.Equal(3, Box.GetClaimableSetCount());

        Assert.Equal(3, Box.ClaimSet(out _));
        Assert.Equal(102, Box.GetCompletionCount());
        Assert.True(Box.IsAtMaxRepeats());
        Assert.False(Box.IsSetClaimable());
        Assert.Equal([0, 0, 0, 0, 0], Held());
    }

    [Fact]
    public void Generic_letters_become_the_running_event_s_own_and_other_items_stay_as_they_are()
    {
        Boot();
        Assert.Equal("spell_bingo_letter_3", m_game.Root.GetConvertedReward(Lockboxes.GENERIC_LETTER_3));
        Assert.Equal("cash", m_game.Root.GetConvertedReward("cash"));
        Assert.Null(Box.GetLetterForGenericReference("generic_lockbox_letter_6"));
        Assert.Equal(Lockboxes.GENERIC_LETTER_2, Box.GetGenericLetterReference("spell_bingo_letter_2"));

        // Granting the generic name must raise the stock of the event's own first letter, so the
        // conversion also applies inside a transaction.
        m_game.Root.Transaction(RewardGroup.Of(new Reward(Lockboxes.GENERIC_LETTER_1, 1)), "gift", "test");
        Assert.Equal(1, Box.GetLetterAtIndex(0)!.GetQuantity());
    }

    [Fact]
    public void A_new_iteration_takes_keys_and_letters_and_starts_the_sets_again()
    {
        Boot();
        GiveLetters(1, 1, 1, 1, 1);
        Box.ClaimSet(out _);
        GiveLetters(3, 0, 0, 0, 0);
        m_game.Give(Lockboxes.LOCKBOX_KEY, 2);

        // Skip takes a duration, so the time left is worked out from the event's end, plus a
        // minute to land past it.
        m_game.Skip(TimeSpan.FromSeconds(Box.End() - m_game.Root.GetTime() + 60));
        m_game.Wait(1);

        Assert.Equal(0, Box.GetKeyCount());
        Assert.Equal([0, 0, 0, 0, 0], Held());
        Assert.Equal(0, Box.GetCompletionCount());
    }
}
