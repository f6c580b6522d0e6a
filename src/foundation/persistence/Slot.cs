using System.Reflection;
using System.Runtime.Serialization;
using Tallowen.Helpers.Reactive;

namespace Tallowen.Persistence;

/// <summary>Base of every saved object: only its data members are saved, and it keeps one dirty bit per backend.</summary>
[DataContract]
public class Slot
{
    private byte dirtyBits;

    /// <summary>Hooks the observable fields; derived field initialisers have already run by now.</summary>
    public Slot() => ReactiveUtility.ListenAllReactiveFields(this, SetDirty, listen: true);

    [DataMember(Name = "#")]
    public int Version { get; set; }

    /// <summary>The slot's key in its state.</summary>
    public string Name { get; internal set; } = "";

    public virtual bool IsInitial => false;

    public virtual bool IsFutureOf(Slot past) => true;

    public void SetDirty() => dirtyBits = byte.MaxValue;

    public void SetDirty(int bit) => dirtyBits |= (byte)(1 << bit);

    public void UnsetDirty(int bit) => dirtyBits &= (byte)~(1 << bit);

    public bool IsDirty(int bit) => (dirtyBits & (1 << bit)) != 0;

    /// <summary>Observable objects made while reading are watched too, and each exactly once.</summary>
    internal void AfterRead()
    {
        ReactiveUtility.ListenAllReactiveFields(this, SetDirty, listen: false);
        ReactiveUtility.ListenAllReactiveFields(this, SetDirty, listen: true);
    }

    public override string ToString()
    {
        var pairs = new List<string>();
        var chain = new Stack<Type>();
        for (var t = GetType(); t is not null && t != typeof(object); t = t.BaseType) chain.Push(t);
        foreach (var type in chain)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.IsDefined(typeof(DataMemberAttribute)))
                    pairs.Add($"{field.Name}={field.GetValue(this)}");
        return $"{GetType().Name}:{Name}={{{string.Join(";", pairs)}}}";
    }
}
