using static Plinkset.Game.Store.Purchase.TovanPaymentProvider;

namespace Plinkset.Game.Store.Purchase;

/// <summary>What the game gives the payment provider: its grant, its sender and the analytics of each step.</summary>
public sealed record PaymentHooks(
    IAPGrantPurchase? GrantRewards,
    Action<WebRequest> WebInterface,
    LogPurchaseRequest? LogPurchaseRequest,
    LogPurchaseFailure? LogPurchaseFailure,
    LogPurchaseComplete? LogPurchaseComplete,
    LogIAPProviderPurchaseRequest? LogIAPProviderPurchaseRequest,
    LogIAPProviderPurchaseComplete? LogIAPProviderPurchaseComplete,
    LogIAPOrphanedProduct? LogOrphanedProduct,
    IsGameReadyCallback? IsGameReady,
    Action<TovanPurchaseResult, float>? OnPurchaseCompleted,
    PurchaseClaimProcessor ClaimProcessor
);
