namespace Plinkset.Game.RefData.Providers;

/// <summary>Reads a JSON snapshot that ships in pieces, each holding some of its members.</summary>
public sealed class MultiPartResourceProvider(IReadOnlyList<string> sourceFiles) : BaseProvider
{
    private readonly IReadOnlyList<string> m_sourceFiles = sourceFiles;

    public override bool LoadData(DataLoad load)
    {
        var pieces = m_sourceFiles.Select(name => (Name: name, Text: Resources.Text(name))).ToList();
        var missing = pieces.FindAll(piece => piece.Text is null);
        foreach (var piece in missing)
            Log.Error("Error loading multi-part resource: " + piece.Name);
        // A snapshot with a part missing is refused whole, so that the next source serves instead.
        if (missing.Count > 0)
            return load.Fail();

        load.ProcessData(DataChunk.Of("{" + string.Concat(pieces.Select(piece => piece.Text + ",")) + "}"));
        load.Complete();
        return true;
    }
}
