using Newtonsoft.Json.Linq;

namespace Plinkset.Game.Store.Purchase;

public abstract partial class TovanPaymentProvider
{
    // Each entry of a served catalogue needs all of these, checked in this order.
    private static readonly string[] DefinitionKeys = ["vendor_id", "currency_code", "currency_cost", "purchase_type"];

    /// <summary>
    /// Takes a catalogue that a purchase service sends in place of the one from reference data. This game takes its
    /// catalogue from reference data and asks no service for one.
    /// </summary>
    /// <returns>Whether the answer held a catalogue, which is then registered.</returns>
    public virtual bool OnRequestComplete(WebResponse? response, string route)
    {
        m_IAPInitialized = false;
        if (response is not { Success: true })
        {
            ReportQueryError("Error retrieving product data!");
            return false;
        }
        return ValidateIAPJSON(response.ResponseText);
    }

    public virtual bool ValidateIAPJSON(string? text)
    {
        if (JSONHelper.Parse<JToken>(text) is not JObject definitions)
        {
            ReportQueryError("Invalid json recieved");
            return false;
        }
        if (definitions["iap_objects"] is not JArray entries)
        {
            ReportQueryError("Missing IAP definitions");
            return false;
        }

        List<TovanPaymentProduct> products = [];
        foreach (var entry in entries)
        {
            if (DefinitionKeys.FirstOrDefault(key => entry is not JObject found || found[key] is null) is { } missing)
            {
                TovanLogger.LogWarning("TovanPaymentProvider: IAP Missing " + missing);
                TovanLogger.LogWarning("Invalid IAP in IAP Definitions list! Data=" + text);
                continue;
            }
            products.Add(
                new TovanPaymentProduct(
                    entry.Value<string>("vendor_id") ?? "",
                    entry.Value<string>("currency_code") ?? "",
                    (entry.Value<string>("currency_cost") ?? "").AsFloat(0),
                    entry.Value<string>("purchase_type")
                )
            );
        }
        InitializeIAPs(products);
        return true;
    }
}
