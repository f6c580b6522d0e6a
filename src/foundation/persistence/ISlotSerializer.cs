namespace Tallowen.Persistence;

/// <summary>Turns one slot into the bytes of its file and fills an existing slot from such bytes.</summary>
public interface ISlotSerializer
{
    bool PreferSecure { set; }

    /// <summary>Writes one file image; a failure is logged and thrown, so that a partial image is never installed.</summary>
    void Serialize(Slot slot, Stream stream, bool? secure = null);

    /// <summary>Fills the slot; a broken image changes nothing. Returns whether the slot was filled.</summary>
    bool Deserialize(Stream stream, Slot slot, bool throwOnError);
}
