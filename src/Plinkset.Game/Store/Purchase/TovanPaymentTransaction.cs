namespace Plinkset.Game.Store.Purchase;

/// <summary>What the grant hook is asked to grant.</summary>
public sealed record TovanPaymentTransaction(
    TovanPurchasePayload? m_customPayload,
    string m_eventName,
    string m_sourceSink,
    string m_transactionID,
    float m_price,
    string m_currency,
    bool m_bIsRetry,
    TovanPaymentProduct m_product
);
