/*
 * Checks how purchase data passes to and from text: a payload to JSON and back, and a listed
 * record of strings to a payment product. Record supplies a complete, valid record and each test
 * changes only the keys it is about, so a different result comes from those keys.
 */
using Plinkset.Game.Store.Purchase;

namespace Plinkset.Game.Tests.Store.Purchase;

public sealed class PurchaseRecordTests
{
    [Fact]
    public void A_payload_is_written_compactly_in_its_key_order_and_read_back()
    {
        var payload = new TovanPurchasePayload(
            new Dictionary<string, int> { ["tokens"] = 1250, ["loyalty_stamps"] = 2 },
            "cherry_pack",
            TovanPurchasePayload.WithCoupon,
            new("store_coupon_25", 1_800_000_000)
        );

        var json = payload.ToJSON();

        // Comparing the whole string fixes the key order, the lack of spaces and the type as a
        // number, with WithCoupon written as 2. Reordering the keys would fail here even if
        // reading still worked.
        Assert.Equal(
            """{"items":{"tokens":1250,"loyalty_stamps":2},"reference":"cherry_pack","type":2,"coupon":{"reference":"store_coupon_25","expiry":1800000000}}""",
            json
        );
        var read = TovanPurchasePayload.Create(json)!;
        Assert.Equal(payload.items, read.items);
        Assert.Equal(("cherry_pack", 2, payload.coupon), (read.reference, read.type, read.coupon));
        // Without a coupon the form is the three keys alone, as purchases recorded before were written.
        var plain = new TovanPurchasePayload(payload.items, "cherry_pack");
        Assert.Equal(
            """{"items":{"tokens":1250,"loyalty_stamps":2},"reference":"cherry_pack","type":0}""",
            plain.ToJSON()
        );
        Assert.Null(TovanPurchasePayload.Create(plain.ToJSON())!.coupon);
    }

    /// <summary>
    /// Names match in either case and a number is taken as the enum's value, so "2" gives Amazon.
    /// An unknown word still yields a product, with the platform Invalid, and not null.
    /// </summary>
    [Theory]
    [InlineData("android", TovanPurchasePlatform.Android)]
    [InlineData("Android", TovanPurchasePlatform.Android)]
    [InlineData("2", TovanPurchasePlatform.Amazon)]
    [InlineData("webgl", TovanPurchasePlatform.WebGL)]
    [InlineData("switch", TovanPurchasePlatform.Invalid)]
    public void A_listed_purchase_takes_its_platform_by_name_number_or_lower_case_word(
        string platform,
        TovanPurchasePlatform expected
    )
    {
        var product = TovanPaymentProduct.CreateFromPurchaseData(
            Record(("platform", platform)),
            TovanPurchasePayload.Create
        );

        Assert.Equal(expected, product!.m_platform);
    }

    [Theory]
    [InlineData("vendor_id", "")]
    [InlineData("transaction_id", "")]
    [InlineData("custom_payload", "not a payload")]
    public void A_listed_purchase_without_an_id_or_a_readable_payload_is_no_purchase(string key, string value)
    {
        // The game is opened only so that the error logged for the unreadable payload can be
        // expected.
        using var host = new GameDriver();
        host.OpenHost();
        host.ExpectError("Error invalid json to TovanPurchasePayload");

        Assert.Null(TovanPaymentProduct.CreateFromPurchaseData(Record((key, value)), TovanPurchasePayload.Create));
    }

    [Fact]
    public void A_listed_purchase_keeps_its_price_or_marks_it_missing()
    {
        // The vendor id "Pack" comes back as "pack", while the transaction id "Tovan_1" keeps its
        // capital.
        var priced = TovanPaymentProduct.CreateFromPurchaseData(
            Record(("currency_cost", "4.99"), ("currency_code", "USD")),
            TovanPurchasePayload.Create
        )!;
        var unpriced = TovanPaymentProduct.CreateFromPurchaseData(Record(), TovanPurchasePayload.Create)!;

        Assert.Equal(
            ("pack", "Tovan_1", 4.99f, "USD"),
            (priced.m_vendorID, priced.m_transactionID, priced.m_currencyCost, priced.m_currencyCode)
        );
        // A missing price becomes -1 and not 0, so it can be told from a price of zero. The
        // missing currency becomes an empty string, and the payload is read all the same.
        Assert.Equal(
            (-1f, "", "cherry_pack"),
            (unpriced.m_currencyCost, unpriced.m_currencyCode, unpriced.m_customPayload!.reference)
        );
    }

    private static Dictionary<string, string?> Record(params (string Key, string Value)[] changes)
    {
        Dictionary<string, string?> record = new()
        {
            ["platform"] = "android",
            ["vendor_id"] = "Pack",
            ["transaction_id"] = "Tovan_1",
            ["custom_payload"] = """{"items":{"tokens":5},"reference":"cherry_pack","type":0}""",
            ["purchase_type"] = "consumable",
        };
        // Changes are written last, so they replace a default such as vendor_id or add a key that
        // the defaults leave out, such as currency_cost.
        foreach (var (key, value) in changes)
            record[key] = value;
        return record;
    }
}
