using Newtonsoft.Json;

namespace Plinkset.Game.Economy;

/// <summary>One reservation slot, kept in three traits of the holder.</summary>
public sealed class DynamicRewardRecord(DynamicRewardRecordHolder holder, int index)
{
    public const string PAYLOAD_TRAIT_SUFFIX = "_payload";
    public const string KEY_TRAIT_SUFFIX = "_key";
    public const string EXPIRY_TRAIT_SUFFIX = "_expiry";

    public string Key => holder.GetTraitString(index + KEY_TRAIT_SUFFIX, "") ?? "";
    public int Expiry => holder.GetTraitInt(index + EXPIRY_TRAIT_SUFFIX, 0);
    public string Payload => holder.GetTraitString(index + PAYLOAD_TRAIT_SUFFIX, "") ?? "";

    public bool IsFreeAt(int now) => Key.Length == 0 || Expiry < now;

    public void Write(string key, int expiry, string payload)
    {
        holder.SetItemTrait(index + KEY_TRAIT_SUFFIX, key);
        holder.SetItemTrait(index + EXPIRY_TRAIT_SUFFIX, expiry);
        holder.SetItemTrait(index + PAYLOAD_TRAIT_SUFFIX, payload);
    }

    /// <summary>Null for a payload that does not parse, such as one cut at the length limit of a trait.</summary>
    public Dictionary<string, int>? ReadRewards()
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, int>>(Payload);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
