namespace Plinkset.Game.RefData;

/// <summary>A depot, for code that does not know its record type.</summary>
public interface IBaseDepotEntity
{
    Type RecordType { get; }

    DataSource DataSource { get; }

    /// <summary>Every record in data order, visible or not.</summary>
    IEnumerable<BaseEntityDocument> AllDocuments { get; }

    /// <summary>The simple name of the record type, by which controllers and other records name the depot.</summary>
    string GetClassName();

    /// <summary>Whether the depot holds any entity. One that does not never replaces an older depot.</summary>
    bool IsValid();

    void SetDocuments(IEnumerable<BaseEntityDocument> documents);

    /// <summary>Gives the record of that reference the values that the server may put in place of its own.</summary>
    void SetAltValues(string reference, List<RDAltValue> altValues);

    /// <summary>Only JSON data carries them; the game never applies them itself.</summary>
    IEnumerable<(BaseEntityDocument Record, RDAltValue Value)> AllAltValues { get; }

    void SetDataSource(DataSource source);

    void SetParentModel(StoreModel model);

    /// <summary>Forgets which records are visible, so that the next read works it out again.</summary>
    void PostProcessData();
}
