namespace Plinkset.Backend.Hosting;

/// <summary>One feature of the backend. List it in <see cref="ServiceCatalog"/>.</summary>
public interface IService
{
    /// <summary>
    /// SQL that runs at every start, so it says IF NOT EXISTS. A column that holds a user id says
    /// <c>REFERENCES users ON DELETE CASCADE</c>, which is how deleting an account reaches it.
    /// </summary>
    string Tables => "";

    void Map(Routes routes);

    /// <summary>Runs at every start, once the tables exist and before the first request.</summary>
    void Start() { }
}
