namespace Corvane.AnalyticsSdk.Records;

public sealed partial class TestUUID
{
    public TestUUID()
        : base(FixedSize) { }
}
