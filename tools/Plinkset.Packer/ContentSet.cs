/*
 * Reads a folder of authored JSON into a data model and remembers where each record was written.
 * Load groups the files by depot, LoadDepot takes each group through ReadRecords, which parses one
 * file at a time and hands its elements to RecordReader, and the depot gets its records once its
 * files are read. Content faults do not stop the load but gather in one list shared with the
 * readers. A caller therefore has to look at Problems before relying on Model, which may lack the
 * records that were refused.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Packer;

/// <summary>
/// The authored reference data. A depot's records are the JSON arrays in Name.json and then in Name/*.json, by file
/// name; a depot without files is empty.
/// </summary>
public sealed class ContentSet
{
    /// <summary>
    /// Json.NET by default keeps the last of two equal keys in an object, so the first value would
    /// be lost without a report.
    /// </summary>
    private static readonly JsonLoadSettings Strict = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    private readonly List<ContentProblem> m_problems = [];
    /// <summary>
    /// Keyed by instance, so that two records with the same reference each keep their own place,
    /// which the report of a duplicate depends on.
    /// </summary>
    private readonly Dictionary<BaseEntityDocument, ContentLocation> m_locations = new(
        ReferenceEqualityComparer.Instance
    );

    private ContentSet() { }

    public PXDataStoreModel Model { get; } = new();

    public IReadOnlyList<ContentProblem> Problems => m_problems;

    public static ContentSet Load(string folder)
    {
        var content = new ContentSet();
        // Ordinal order puts Name.json before Name/a.json, because a full stop sorts before either
        // directory separator. This order also decides which of two records with the same
        // reference is kept.
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        foreach (var depotFiles in files.GroupBy(file => DepotNameOf(Path.GetRelativePath(folder, file))))
            content.LoadDepot(depotFiles.Key, depotFiles);
        return content;
    }

    /// <summary>
    /// Throws for a record that this set did not read.
    /// </summary>
    public ContentLocation LocationOf(BaseEntityDocument record) => m_locations[record];

    /// <summary>What the passes check, with each fault placed where its record is written.</summary>
    public ContentCheckContext CheckContext(IShippedAssets assets, DateTime now) => new(Model, assets, now, LocationOf);

    /// <summary>
    /// Rooms.json and Rooms/extra/a.json both give "Rooms": only the first part of the path counts,
    /// less its extension.
    /// </summary>
    private static string DepotNameOf(string relativePath) =>
        Path.GetFileNameWithoutExtension(relativePath.Split(Path.DirectorySeparatorChar)[0]);

    private void LoadDepot(string name, IEnumerable<string> files)
    {
        if (!Model.Depots.TryGetValue(name, out var depot))
        {
            // Reported once, at the first file of the group; none of the group's files is parsed.
            m_problems.Add(new(new(files.First()), $"there is no depot named \"{name}\""));
            return;
        }

        var records = new OrderedDictionary<string, BaseEntityDocument>();
        Dictionary<string, List<RDAltValue>> altValues = [];
        // The files are read lazily, while this loop runs. A record without a reference, or with
        // one already used, is reported and left out together with its alternative values, so the
        // first of two duplicates stays.
        foreach (var (record, alternatives) in files.SelectMany(file => ReadRecords(file, depot.RecordType)))
        {
            var location = LocationOf(record).Member(nameof(record.reference));
            if (string.IsNullOrEmpty(record.reference))
                m_problems.Add(new(location, "every record needs a reference"));
            else if (!records.TryAdd(record.reference, record))
                m_problems.Add(new(location, $"already used in {LocationOf(records[record.reference]).File}"));
            else if (alternatives.Count > 0)
                altValues[record.reference] = alternatives;
        }
        depot.SetDocuments(records.Values);
        foreach (var (reference, alternatives) in altValues)
            depot.SetAltValues(reference, alternatives);
    }

    private IEnumerable<(BaseEntityDocument, List<RDAltValue>)> ReadRecords(string file, Type recordType)
    {
        var reader = new RecordReader(m_problems);
        foreach (var (index, token) in Parse(file).Index())
        {
            // The third element of a file, if it has no reference key, is named "#3".
            var name = (token as JObject)?[nameof(BaseEntityDocument.reference)]?.ToString() ?? $"#{index + 1}";
            var location = new ContentLocation(file, Record: name).At(token);
            // The entity's own key, beside the record's: the server's replacements of its values.
            var alternatives =
                token is JObject members && members["alt_values"] is { } written
                    ? AltValueReader.Read(reader, written, recordType, location.Member("alt_values"), members)
                    : [];
            // A record with faulty members still comes back and takes part in the search for
            // duplicates; only an element that is not an object is dropped here.
            if (reader.Read(token, recordType, location) is BaseEntityDocument record)
            {
                // Must come before the yield, since LoadDepot asks for the location as soon as it
                // receives the record.
                m_locations[record] = location;
                yield return (record, alternatives);
            }
        }
    }

    private JArray Parse(string file)
    {
        // Dates have to stay text: RecordReader checks their exact spelling and has no case for a
        // value already turned into a date.
        using var json = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
        try
        {
            // Thrown into the catch below, so that a wrong root is reported like a syntax error,
            // and the depot's other files are still read.
            if (JToken.ReadFrom(json, Strict) is not JArray records)
                throw new JsonReaderException("The file must hold an array of records.");

            // Reading on to the end is what makes the reader object to anything after the array.
            while (json.Read()) { }
            return records;
        }
        catch (JsonReaderException error)
        {
            m_problems.Add(new(new(file, json.LineNumber), $"malformed JSON: {error.Message}"));
            return [];
        }
    }
}
