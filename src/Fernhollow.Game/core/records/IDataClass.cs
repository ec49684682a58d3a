namespace Kavrin;

/// <summary>A record with a file of its own. Its public fields and properties are saved under their names.</summary>
public abstract class IDataClass : DataDirtyHandler
{
    /// <summary>Gives a new record its starting values.</summary>
    public virtual void InitWithEmptyData()
    {
    }

    /// <summary>Runs after every load or reset. Throwing rejects a loaded record as damaged.</summary>
    public virtual void OnDataLoadFinish()
    {
    }
}
