/*
 * Holds the name of the current world and one `WorldRow` per world entered, keyed by name and
 * saved as a single text. `ChooseWorld` and `ReadRows` both end in `CheckFields`, which settles on
 * a world the catalogue knows and gives it a row. `AddWorldRow` hooks new rows to the slot's dirty
 * mark.
 */
using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>Which world the player is in and, for every world entered, its row of owned buildings.</summary>
[DataContract]
public sealed class WorldsInfo : StoredInfo<WorldsInfo>
{
    [DataMember] private string currentWorld = "";
    private readonly Dictionary<string, WorldRow> worlds = new(StringComparer.Ordinal);

    public override string Key => "worlds";

    [DataMember]
    private string? worldsData
    {
        get => worlds.Count == 0 ? null : SlotText.Write(worlds.Values.ToArray());
        set => ReadRows(value);
    }

    public string CurrentWorldName => currentWorld;

    public World? CurrentWorld => DataController.Get<WorldsList>()?[currentWorld];

    /// <summary>
    /// Throws when the current world has no row, so `CheckFields` has to run first.
    /// </summary>
    public WorldRow CurrentWorldState => worlds[currentWorld];

    public WorldRow[] AllWorldsState => worlds.Values.ToArray();

    public void ChooseWorld(World world)
    {
        currentWorld = world.Name;
        CheckFields();
    }

    public void ChooseWorld(string name)
    {
        if (DataController.Get<WorldsList>()?[name] is { } world) ChooseWorld(world);
    }

    public void AddWorldRow(WorldRow? row)
    {
        if (row is null) return;
        // A known world's row is updated in place, so references to it and its listeners stay
        // valid.
        if (worlds.TryGetValue(row.WorldName, out var existing))
        {
            existing.SetValues(row);
            return;
        }
        worlds[row.WorldName] = row;
        row.OnChanged.AddBaseListener(SetDirty);
    }

    public override void CheckFields()
    {
        base.CheckFields();
        var catalogue = DataController.Get<WorldsList>();
        // `ChooseWorld` calls back into this method; the name comparison ends that recursion, as
        // the second pass already stands on the first world. Without a catalogue the current name
        // is kept.
        if (catalogue?[currentWorld] is null && catalogue?.First is { } first && first.Name != currentWorld)
        {
            ChooseWorld(first);
            return;
        }
        if (!worlds.ContainsKey(currentWorld)) AddWorldRow(new WorldRow(currentWorld));
    }

    /// <summary>
    /// Merges the saved rows into those already held; empty text leaves them as they are.
    /// </summary>
    private void ReadRows(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        foreach (var row in SlotText.Read<WorldRow[]>(text, nameof(worldsData)) ?? []) AddWorldRow(row);
        CheckFields();
    }
}
