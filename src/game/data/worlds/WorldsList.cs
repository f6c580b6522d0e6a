/*
 * Holds the worlds in table order and serves them by position or name. OnData builds a fresh list
 * from the table's rows, updating worlds it already knows, and swaps it in once the last row is
 * read. An empty table leaves the present list in place.
 */
using System.Globalization;
using Tallowen.Helpers.Remote;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The catalogue of worlds in the order the player unlocks them.</summary>
public sealed class WorldsList : IDataItem
{
    public List<World> worlds = new();

    public IReadOnlyList<World> AllWorlds => worlds;

    /// <summary>The world of a new player.</summary>
    public World? First => worlds.Count > 0 ? worlds[0] : null;

    public World? this[string name] => worlds.Find(w => w.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public bool IsReady => true;

    public void Init() { }

    public void FetchData() { }

    /// <summary>Reads the shipped world table: one row per world with its scene, price and multiplier.</summary>
    public void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            GlossAvenue.Engine.Log.Warning("WorldsList table is empty");
            return;
        }
        var header = TableHeader.Read(table[0], key => GlossAvenue.Engine.Log.Warning("WorldsList duplicate keys " + key));
        var read = new List<World>();
        foreach (var (index, row) in TableText.KeyedRows(table, header.Width, GlossAvenue.Engine.Log.Warning, header.Column("name") ?? 0))
        {
            if (index == 0) continue;
            // Reusing a known world keeps its icon, customers and settings, which the table does
            // not fill; this match is case-sensitive, unlike the indexer's.
            var world = worlds.Find(w => w.Name == header.Cell(row, "name")) ?? new World(header.Cell(row, "name"));
            world.Scene = header.Cell(row, "scene");
            world.Cost = Price.TryParse(header.Cell(row, "costcurrency"), header.Cell(row, "costvalue").Replace(',', '.'), out var cost) ? cost : new Price();
            // A decimal comma counts as a point, so "1,5" gives 1.5; text that does not parse
            // gives 1.
            world.Multiplier = double.TryParse(header.Cell(row, "multiplier").Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var m) ? m : 1;
            read.Add(world);
        }
        // Worlds without a row drop out here, and a list taken earlier from AllWorlds keeps its
        // old contents.
        worlds = read;
    }
}
