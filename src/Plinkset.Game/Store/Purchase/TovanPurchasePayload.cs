using Newtonsoft.Json;

namespace Plinkset.Game.Store.Purchase;

/// <summary>What a purchase grants.</summary>
/// <param name="reference">Names the offer that was bought.</param>
/// <param name="type">0 an ordinary purchase, 1 a classic-store reward group, 2 a purchase that uses the coupon.</param>
/// <param name="coupon">
/// The coupon of a type 2 purchase. A purchase granted late, at a later store opening, uses up this one and not the
/// coupon that is active by then.
/// </param>
public sealed record TovanPurchasePayload(
    IReadOnlyDictionary<string, int> items,
    string reference,
    int type = 0,
    PurchaseCoupon? coupon = null
)
{
    public const int Ordinary = 0;
    public const int RewardGroup = 1;
    public const int WithCoupon = 2;

    public string ToJSON() => JSONHelper.ToJson(new Form(new(items), reference, type, coupon));

    public static TovanPurchasePayload? Create(string? json)
    {
        try
        {
            if (JsonConvert.DeserializeObject<Form>(json ?? "") is { items: not null, reference: not null } form)
                return new(form.items, form.reference, form.type, form.coupon);
        }
        catch (JsonException) { }
        TovanLogger.LogError("Error invalid json to TovanPurchasePayload: " + json);
        return null;
    }

    // The wire form keeps this key order; the coupon comes last and only when there is one.
    private sealed record Form(
        Dictionary<string, int>? items,
        string? reference,
        int type,
        [property: JsonProperty(NullValueHandling = NullValueHandling.Ignore)] PurchaseCoupon? coupon = null
    );
}
