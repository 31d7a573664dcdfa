namespace Plinkset.Game.RefData.Checks;

/// <summary>A fault in the content. It prints in the form that builds and editors show as an error.</summary>
public sealed record ContentProblem(ContentLocation Location, string Message)
{
    public override string ToString()
    {
        var record = Location.Record.Length > 0 ? $"record \"{Location.Record}\": " : "";
        var key = Location.Key.Length > 0 ? $"key \"{Location.Key}\": " : "";
        return $"{Location.File}({Location.Line}): error PLK210: {record}{key}{Message}";
    }
}
