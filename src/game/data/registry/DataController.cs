using System.Collections;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;

namespace Data;

/// <summary>The registry of design data: every <see cref="IDataItem"/> asset by class, initialised in order at start-up.</summary>
public static class DataController
{
    private static readonly RunLocal<Registry> registry = new(() => new Registry());

    /// <summary>The device preferences slot; it exists before any item is loaded.</summary>
    public static SystemPreferences SystemPreferences => registry.Value.Preferences;

    /// <summary>The registered items in registry order.</summary>
    public static IEnumerable<IDataItem> Items => Loaded.Values;

    /// <summary>The item whose run-time class is exactly T; a derived class does not count.</summary>
    public static T? Get<T>() where T : class, IDataItem
    {
        if (Loaded.TryGetValue(typeof(T), out var item)) return (T)item;
        Log.Error(string.Format("Data member {0} wasn't found", typeof(T).FullName));
        return null;
    }

    /// <summary>Initialises every item that is not ready, without waiting for downloads.</summary>
    public static void Init()
    {
        foreach (var item in Loaded.Values.ToArray())
            if (!item.IsReady) item.Init();
    }

    /// <summary>Initialises the items one after another, waiting for each, with one step per item.</summary>
    public static IEnumerator Init(Action? onStep)
    {
        foreach (var item in Loaded.Values.ToArray())
        {
            if (!item.IsReady) item.Init();
            while (!item.IsReady) yield return Wait.EndOfFrame;
            onStep?.Invoke();
        }
    }

    private static Dictionary<Type, IDataItem> Loaded
    {
        get
        {
            var state = registry.Value;
            if (state.Items.Count == 0 && !state.Loading) state.Load();
            return state.Items;
        }
    }

    /// <summary>The run's device slot and its items by class.</summary>
    private sealed class Registry
    {
        public readonly SystemPreferences Preferences = new();

        // Insertion order is kept because nothing is ever removed.
        public readonly Dictionary<Type, IDataItem> Items = new();

        // An asset that asks for another item while the assets are being made sees what is registered so far.
        public bool Loading;

        public void Load()
        {
            Loading = true;
            try
            {
                foreach (var item in Runtime.Current.Resources.LoadAll<IDataItem>(""))
                    Items[item.GetType()] = item;
            }
            finally { Loading = false; }
        }
    }
}
