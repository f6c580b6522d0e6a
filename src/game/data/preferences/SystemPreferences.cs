/*
 * Wraps a PreferenceValues as a save slot of its own. A setter writes the value and raises
 * OnChanged, and the listener added in the constructor then marks the slot dirty. Removals mark it
 * dirty directly, without the event. The private text properties belong to the serializer and
 * bypass both paths, so loading neither raises OnChanged nor dirties the slot.
 */
using System.Runtime.Serialization;
using Data.Users;
using Tallowen.Helpers.Events;
using Tallowen.Persistence;

namespace Default;

/// <summary>The device's own key-value save slot: the last synchronised time and the tutorials' progress.</summary>
[DataContract]
public sealed class SystemPreferences : Slot
{
    private readonly PreferenceValues values = new();

    /// <summary>
    /// Saving of set values depends on this subscription, because Change itself does not call
    /// SetDirty.
    /// </summary>
    public SystemPreferences() => OnChanged.AddBaseListener(SetDirty);

    public TypedEvent<SystemPreferences> OnChanged { get; } = new();

    /// <summary>
    /// The save stores this text under the property's name, so a rename would cut off existing
    /// saves; the same goes for the other four.
    /// </summary>
    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string StringsData
    {
        get => values.StringsData;
        set => values.StringsData = value;
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string IntsData
    {
        get => values.IntsData;
        set => values.IntsData = value;
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string FloatsData
    {
        get => values.FloatsData;
        set => values.FloatsData = value;
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string DoublesData
    {
        get => values.DoublesData;
        set => values.DoublesData = value;
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string OthersData
    {
        get => values.OthersData;
        set => values.OthersData = value;
    }

    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => values.GetFloat(key, defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => values.GetDouble(key, defaultValue);

    /// <summary>
    /// Returns the default when the key is missing or its JSON does not fit T.
    /// </summary>
    public T Get<T>(string key, T defaultValue) => values.Get(key, defaultValue);

    public bool HasKey(string key) => values.HasKey(key);

    public void SetString(string key, string value) => Change(() => values.SetString(key, value));

    public void SetInt(string key, int value) => Change(() => values.SetInt(key, value));

    public void SetFloat(string key, float value) => Change(() => values.SetFloat(key, value));

    public void SetDouble(string key, double value) => Change(() => values.SetDouble(key, value));

    public void Set<T>(string key, T value) => Change(() => values.Set(key, value));

    /// <summary>Removes the key; the slot is marked dirty so that the removal is saved too.</summary>
    public void DeleteKey(string key)
    {
        if (values.DeleteKey(key)) SetDirty();
    }

    /// <summary>
    /// Empties all five dictionaries and marks the slot dirty even if nothing was stored, unlike
    /// DeleteKey, which does so only after a real removal.
    /// </summary>
    public void DeleteAll()
    {
        values.DeleteAll();
        SetDirty();
    }

    /// <summary>
    /// The change comes first, so listeners that read the store during OnChanged find the new
    /// value.
    /// </summary>
    private void Change(Action change)
    {
        change();
        OnChanged.Invoke(this);
    }
}
