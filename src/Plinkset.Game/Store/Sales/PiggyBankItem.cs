namespace Plinkset.Game.Store.Sales;

/// <summary>One player's piggy bank: how often it was broken this iteration, and what it has saved, unscaled.</summary>
public sealed class PiggyBankItem : GameEventMetaItem
{
    public const string PurchaseCountKey = "purchase_count";
    public const string BankAmountKey = "bank_amount";

    public void AddToBank(float amount) => SetItemTrait(BankAmountKey, GetBankAmount() + amount);

    public void RecordPurchase()
    {
        SetItemTrait(PurchaseCountKey, GetPurchaseCount() + 1);
        SetItemTrait(BankAmountKey, 0f);
    }

    public float GetBankAmount() => GetTraitFloat(BankAmountKey);

    public int GetPurchaseCount() => GetTraitInt(PurchaseCountKey);

    public void Reset()
    {
        SetItemTrait(PurchaseCountKey, 0);
        SetItemTrait(BankAmountKey, 0f);
    }
}
