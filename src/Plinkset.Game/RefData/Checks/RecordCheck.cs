namespace Plinkset.Game.RefData.Checks;

/// <summary>A pass whose faults each belong to one record, and are reported where that record is written.</summary>
public abstract class RecordCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Check(ContentCheckContext context) =>
        FindFaults(context).Select(fault => new ContentProblem(context.LocationOf(fault.Record), fault.Message));

    public abstract IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults(ContentCheckContext context);
}
