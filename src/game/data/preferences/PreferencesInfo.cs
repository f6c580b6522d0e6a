/*
 * Wraps a PreferenceValues as the player's stored record: the private text properties are what the
 * serializer reads and writes, and the public methods are what features call. Writes go through
 * Change, which reports the change to the base class, while loading goes through Read, which calls
 * CheckFields instead, so filling the store from a save does not count as a change.
 */
using System.Runtime.Serialization;

namespace Data.Users;

/// <summary>The player's saved key-value store, for features that need a little state without a slot of their own.</summary>
[DataContract]
public sealed class PreferencesInfo : StoredInfo<PreferencesInfo>
{
    private readonly PreferenceValues values = new();

    public override string Key => "preferences";

    /// <summary>
    /// The property name is also the name in the save, so renaming it would leave the texts of
    /// existing saves unread; this holds for the four below too.
    /// </summary>
    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string StringsData
    {
        get => values.StringsData;
        set => Read(() => values.StringsData = value);
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string IntsData
    {
        get => values.IntsData;
        set => Read(() => values.IntsData = value);
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string FloatsData
    {
        get => values.FloatsData;
        set => Read(() => values.FloatsData = value);
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string DoublesData
    {
        get => values.DoublesData;
        set => Read(() => values.DoublesData = value);
    }

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string OthersData
    {
        get => values.OthersData;
        set => Read(() => values.OthersData = value);
    }

    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => values.GetFloat(key, defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => values.GetDouble(key, defaultValue);

    public T Get<T>(string key, T defaultValue) => values.Get(key, defaultValue);

    public bool HasKey(string key) => values.HasKey(key);

    public void SetString(string key, string value) => Change(() => values.SetString(key, value));

    public void SetInt(string key, int value) => Change(() => values.SetInt(key, value));

    public void SetFloat(string key, float value) => Change(() => values.SetFloat(key, value));

    public void SetDouble(string key, double value) => Change(() => values.SetDouble(key, value));

    public void Set<T>(string key, T value) => Change(() => values.Set(key, value));

    /// <summary>
    /// Changed is called only if some dictionary held the key, so deleting an unknown key causes no
    /// notification.
    /// </summary>
    public void DeleteKey(string key)
    {
        if (values.DeleteKey(key)) Changed();
    }

    /// <summary>
    /// The value is written before Changed is called, so whatever reacts to it already reads the
    /// new value. Setting an equal value still counts as a change.
    /// </summary>
    private void Change(Action change)
    {
        change();
        Changed();
    }

    /// <summary>
    /// Runs once for each text the serializer sets, so CheckFields may see a store in which the
    /// later texts are not loaded yet.
    /// </summary>
    private void Read(Action read)
    {
        read();
        CheckFields();
    }
}
