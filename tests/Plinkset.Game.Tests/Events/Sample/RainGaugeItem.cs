namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>The player's gauge in one run: what it holds, and whether its reward was paid.</summary>
public sealed class RainGaugeItem : GameEventMetaItem
{
    private const string CherriesTrait = "cherries";
    private const string PaidTrait = "paid";

    public int Cherries
    {
        get => GetTraitInt(CherriesTrait, 0);
        set => SetItemTrait(CherriesTrait, value);
    }

    public bool IsPaid
    {
        get => GetTraitBool(PaidTrait);
        set => SetItemTrait(PaidTrait, value);
    }
}
