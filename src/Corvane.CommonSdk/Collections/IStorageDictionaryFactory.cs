namespace Corvane.CommonSdk.Collections;

public interface IStorageDictionaryFactory
{
    /// <summary>Two dictionaries of one namespace share their storage, but do not see each other's changes.</summary>
    IStorageDictionary Create(string nspace);

    bool Exists(string nspace);
    void Delete(string nspace);
}
