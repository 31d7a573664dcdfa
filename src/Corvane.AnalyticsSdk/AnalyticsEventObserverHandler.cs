/*
 * Gives the signature of handlers that AnalyticsEventObserver calls with a record and its bytes.
 */
using Avro.Specific;

namespace Corvane.AnalyticsSdk;

public delegate void AnalyticsEventObserverHandler(ISpecificRecord record, byte[] bytes);
