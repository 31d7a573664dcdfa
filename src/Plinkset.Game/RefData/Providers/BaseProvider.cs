namespace Plinkset.Game.RefData.Providers;

/// <summary>A source of reference data. Each kind of load ends its <see cref="DataLoad"/> once and says whether it started.</summary>
public abstract class BaseProvider
{
    public virtual DataSource GetDataSourceValue() => DataSource.Disk;

    public virtual bool LoadData(DataLoad load) => load.Fail();

    public virtual bool LoadDataAsync(DataLoad load) => load.Fail();
}
