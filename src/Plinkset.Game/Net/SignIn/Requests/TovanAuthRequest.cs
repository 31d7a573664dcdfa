namespace Plinkset.Game.Net.SignIn.Requests;

/// <summary>A POST to the sign-in service. <see cref="TovanAuth"/> puts the service's address before the route.</summary>
internal abstract class TovanAuthRequest : WebRequest
{
    protected TovanAuthRequest(string route, params (string Name, object? Value)[] parameters)
        : base(route, null) => m_parameters = parameters.ToDictionary();
}
