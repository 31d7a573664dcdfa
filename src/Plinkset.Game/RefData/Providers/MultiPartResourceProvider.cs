namespace Plinkset.Game.RefData.Providers;

/// <summary>Reads a JSON snapshot that ships in pieces, each holding some of its members.</summary>
public sealed class MultiPartResourceProvider(IReadOnlyList<string> sourceFiles) : BaseProvider
{
    public override bool LoadData(DataLoad load)
    {
        var pieces = sourceFiles.Select(name => (Name: name, Text: Resources.Text(name))).ToList();
        var missing = pieces.FindAll(piece => piece.Text is null);
        foreach (var piece in missing)
            Log.Error("Error loading multi-part resource: " + piece.Name);

        // The parts that are there still load; the load as a whole then reports failure.
        var present = pieces.Where(piece => piece.Text is not null);
        load.ProcessData(DataChunk.Of("{" + string.Concat(present.Select(piece => piece.Text + ",")) + "}"));
        if (missing.Count > 0)
            return load.Fail();
        load.Complete();
        return true;
    }
}
