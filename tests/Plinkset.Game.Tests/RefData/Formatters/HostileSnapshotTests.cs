/*
 * Feeds broken, altered and oversized snapshots to the decoder, which may answer only with a model
 * or a MessagePackSerializationException. Most inputs start from one fully filled snapshot or from
 * short hand-spelled bytes, and Decodes turns the outcome into true or false. One test loads
 * through a booted game instead, to show that a failed load leaves its data as it was.
 */
using MessagePack;
using Plinkset.Game.RefData;

namespace Plinkset.Game.Tests.RefData.Formatters;

public sealed class HostileSnapshotTests
{
    /// <summary>
    /// Both prefixes stop just before a value or key, so a test case can put its own header in that
    /// place.
    /// </summary>
    private const string InsideItems = "81 a5'Items' 81 a8'entities'";
    private const string InsideText = "81 b2'Localizations_4_10' 81 a8'entities' 91 81 a8'document' 81";

    /// <summary>
    /// Shared by all tests here, so a test that alters bytes must work on a copy.
    /// </summary>
    private static readonly byte[] Filled = SnapshotCodec.Encode(FilledSnapshot.Create());

    [Fact]
    public void Truncated_input_is_refused()
    {
        // Tries every 331st length, beginning with no bytes at all.
        for (var length = 0; length < Filled.Length; length += 331)
            Assert.False(Decodes(Filled.AsMemory(0, length)));
    }

    [Fact]
    public void Nothing_of_a_snapshot_that_fails_in_its_last_byte_is_merged()
    {
        using var game = GameDriver.Boot();
        var controller = game.Root.dataStoreController;
        var before = SnapshotCodec.Encode(controller.Data);
        game.ExpectError("does not decode");

        Assert.False(controller.GetBaseDataStore().LoadData(Filled[..^1], DataSource.Network));
        Assert.Equal(before, SnapshotCodec.Encode(controller.Data));
    }

    [Fact]
    public void Mutated_input_is_decoded_or_refused_and_nothing_else()
    {
        // The fixed seed makes each run alter the same bytes.
        var random = new Random(3);
        var refused = Enumerable
            .Range(0, 300)
            .Count(_ =>
            {
                var bytes = Filled.ToArray();
                // The range 0x80 to 0xdf holds headers rather than small numbers, so a hit can
                // change the structure of what follows.
                bytes[random.Next(bytes.Length)] = (byte)random.Next(0x80, 0xe0);
                return !Decodes(bytes);
            });

        // Some inputs must be refused and some decoded, otherwise the test would show only one of
        // the two outcomes.
        Assert.InRange(refused, 1, 299);
    }

    [Theory]
    [InlineData("91")]
    [InlineData("81c0")]
    public void A_million_levels_of_nesting_do_not_overflow_the_stack(string level)
    {
        // The levels sit under an unknown key, so they have to be skipped. Each one waits for a
        // value inside it, and the single nil added below closes them all.
        var unclosed = WireBytes.Of("81 a1'?'" + string.Concat(Enumerable.Repeat(level, 1_000_000)));

        Assert.False(Decodes(unclosed));
        Assert.True(Decodes((byte[])[.. unclosed, 0xc0]));
    }

    [Theory]
    [InlineData("df7fffffff")]
    [InlineData("dfffffffff")]
    [InlineData("81 db7fffffff")]
    [InlineData("81 a1'?' dd7fffffff")]
    [InlineData("81 a1'?' c67fffffff")]
    [InlineData($"{InsideItems} dd7ffffff0")]
    [InlineData($"{InsideText} a9'reference' db7ffffff0")]
    [InlineData($"{InsideText} af'minimum_version' dd10000000")]
    [InlineData($"{InsideText} af'translationData' df10000000")]
    public void A_header_that_claims_a_huge_length_allocates_nothing_for_it(string spelling)
    {
        // Only four nil bytes follow the claimed length, so the input must be refused without
        // reserving room for what it claims.
        var bytes = WireBytes.Of(spelling + " c0 c0 c0 c0");
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(Decodes(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
    }

    /// <summary>
    /// Catches only the decoder's own refusal. Any other exception escapes and fails the test.
    /// </summary>
    private static bool Decodes(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            return SnapshotCodec.Decode<PXDataStoreModel>(bytes) is not null;
        }
        catch (MessagePackSerializationException)
        {
            return false;
        }
    }
}
