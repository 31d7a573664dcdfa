namespace Corvane.CommonSdk.Injection;

/// <summary>Owns services, and builds each at its first use.</summary>
public interface IInjector : IDisposable
{
    void Init();
}
