namespace Data;

/// <summary>A design-data asset that takes part in start-up: it is initialised in turn and tells when it can be used.</summary>
public interface IDataItem
{
    bool IsReady { get; }

    /// <summary>Prepares the item; may start a download and return before it is ready.</summary>
    void Init();

    /// <summary>Loads the item's data again from its download address, where it has one.</summary>
    void FetchData();
}
