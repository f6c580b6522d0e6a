using GlossAvenue.Engine.Ports;

namespace Tallowen.Persistence;

/// <summary>One save pass of the file backend: every dirty slot through its buffer file into place.</summary>
/// <remarks>
/// A slot's target file is replaced only by a buffer that was written whole and flushed to disk, so at every
/// step either the old or the new file of each slot is on disk under a name the loader reads.
/// </remarks>
internal sealed class SlotFileWriter(LocalDistributor owner, IFileSystem files)
{
    public void SavePass(State state)
    {
        var bit = owner.DirtyBitIndex;
        var count = 0;
        try
        {
            foreach (var (key, slot) in state)
            {
                if (!slot.IsDirty(bit)) continue;
                var fullName = NameUtility.GetFullName(slot.GetType(), key, "_");
                if (SaveSlot(state, slot, fullName))
                {
                    slot.UnsetDirty(bit);
                    count++;
                }
            }
        }
        finally
        {
            if (count >= 1) owner.LogInfo($"{count} slots are saved");
        }
    }

    private bool SaveSlot(State state, Slot slot, string fullName)
    {
        var buffer = owner.GetPath(fullName, FileIntent.Buffer);
        var target = owner.GetPath(fullName, FileIntent.Target);
        try
        {
            if (!WriteWhole(state, slot, buffer, fullName)) return false;
            if (files.FileExists(target)) files.Replace(buffer, target, owner.GetPath(fullName, FileIntent.Backup));
            else files.Move(buffer, target);
            return true;
        }
        catch (IOException e)
        {
            switch (FileFailures.Classify(e))
            {
                case FileFailure.DiskFull:
                    owner.LogError($"{fullName} is not saved, the disk is full: {e.Message}");
                    owner.RiseError(Distributor.Error.OutOfMemory);
                    return false;
                case FileFailure.DeviceFailure:
                    return WriteInPlace(state, slot, target, fullName, e);
                default:
                    owner.LogError($"{fullName} is not saved: {e}");
                    return false;
            }
        }
    }

    /// <summary>Writes the slot's image into the file, cut to its length and flushed; false when it could not be formed.</summary>
    private bool WriteWhole(State state, Slot slot, string path, string fullName)
    {
        using var stream = files.OpenWrite(path);
        try { state.Serialize(slot, stream); }
        catch (IOException) { throw; }
        catch (Exception)
        {
            // The serializer has logged the details; the old file stays in place.
            owner.LogError($"{fullName} is not saved: its image could not be written, the saved file is kept");
            return false;
        }
        // The file is opened without truncation, so a longer old content would trail the new one.
        stream.SetLength(stream.Position);
        if (stream is FileStream file) file.Flush(flushToDisk: true);
        else stream.Flush();
        return true;
    }

    private bool WriteInPlace(State state, Slot slot, string target, string fullName, IOException first)
    {
        try { return WriteWhole(state, slot, target, fullName); }
        catch (Exception fallback)
        {
            owner.LogError($"{fullName} could not be written in place either: {fallback}");
            owner.LogError($"{fullName} is not saved: {first}");
            return false;
        }
    }
}
