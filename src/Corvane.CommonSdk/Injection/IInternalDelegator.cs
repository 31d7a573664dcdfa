/*
 * Carries the Delegator mark but declares no property to hand over.
 */
namespace Corvane.CommonSdk.Injection;

[Delegator]
public interface IInternalDelegator;
