/*
 * Finds mini-games by exact, case-sensitive name in a plain list; there is nothing to load, so it
 * always reports ready.
 */
namespace Data;

/// <summary>The catalogue of mini-games.</summary>
public sealed class MiniGamesList : IDataItem
{
    public List<MiniGameInfo> miniGames = new();

    public IReadOnlyList<MiniGameInfo> AllMiniGames => miniGames;

    public MiniGameInfo? this[string name] => miniGames.Find(m => m.Name == name);

    public bool IsReady => true;

    public void Init() { }

    public void FetchData() { }
}
