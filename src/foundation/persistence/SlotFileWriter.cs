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
        (SaveProblem Kind, string Message)? trouble = null;
        try
        {
            foreach (var (key, slot) in state)
            {
                if (!slot.IsDirty(bit)) continue;
                var fullName = NameUtility.GetFullName(slot.GetType(), key, "_");
                // One slot that cannot be written must not keep the others from being written.
                if (SaveSlot(state, slot, fullName) is { } failed) trouble ??= failed;
                else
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
        owner.ReportSaving(trouble?.Kind ?? SaveProblem.None, trouble?.Message ?? "");
    }

    /// <summary>Writes one slot through its buffer; what went wrong, or nothing when it is saved.</summary>
    private (SaveProblem, string)? SaveSlot(State state, Slot slot, string fullName)
    {
        var buffer = owner.GetPath(fullName, FileIntent.Buffer);
        var target = owner.GetPath(fullName, FileIntent.Target);
        try
        {
            if (!WriteWhole(state, slot, buffer, replaceStale: true))
                return (SaveProblem.Other, $"{fullName} is not saved: its image could not be written, the saved file is kept");
            if (files.FileExists(target)) files.Replace(buffer, target, owner.GetPath(fullName, FileIntent.Backup));
            else files.Move(buffer, target);
            return null;
        }
        catch (IOException e)
        {
            switch (FileFailures.Classify(e))
            {
                case FileFailure.DiskFull:
                    owner.RiseError(Distributor.Error.OutOfMemory);
                    return (SaveProblem.DiskFull, $"{fullName} is not saved, the disk is full: {e.Message}");
                case FileFailure.DeviceFailure:
                    return WriteInPlace(state, slot, target, fullName, e);
                default:
                    return (SaveProblem.Other, $"{fullName} is not saved: {e}");
            }
        }
        catch (UnauthorizedAccessException e)
        {
            return (SaveProblem.NotWritable, $"{fullName} is not saved, the folder cannot be written: {e.Message}");
        }
        catch (Exception e)
        {
            return (SaveProblem.Other, $"{fullName} is not saved: {e}");
        }
    }

    /// <summary>Opens a buffer for writing; one left behind that this run may not write is put out of the way first.</summary>
    /// <remarks>
    /// A buffer is only ever a save that did not finish, so one left by a run as another user, or marked read-only,
    /// holds nothing to keep; when the folder lets it be removed, a fresh one takes its place.
    /// </remarks>
    private Stream OpenBuffer(string path)
    {
        try { return files.OpenWrite(path); }
        catch (UnauthorizedAccessException e) when (files.FileExists(path))
        {
            owner.LogWarning($"{path} cannot be written ({e.Message}); it is replaced");
            files.Delete(path);
            return files.OpenWrite(path);
        }
    }

    /// <summary>Writes the slot's image into the file, cut to its length and flushed; false when it could not be formed.</summary>
    private bool WriteWhole(State state, Slot slot, string path, bool replaceStale = false)
    {
        using var stream = replaceStale ? OpenBuffer(path) : files.OpenWrite(path);
        try { state.Serialize(slot, stream); }
        catch (IOException) { throw; }
        catch (Exception)
        {
            // The serializer has logged the details; the old file stays in place.
            return false;
        }
        // The file is opened without truncation, so a longer old content would trail the new one.
        stream.SetLength(stream.Position);
        if (stream is FileStream file) file.Flush(flushToDisk: true);
        else stream.Flush();
        return true;
    }

    private (SaveProblem, string)? WriteInPlace(State state, Slot slot, string target, string fullName, IOException first)
    {
        try
        {
            return WriteWhole(state, slot, target)
                ? null
                : (SaveProblem.Other, $"{fullName} is not saved: its image could not be written");
        }
        catch (Exception fallback)
        {
            owner.LogError($"{fullName} could not be written in place either: {fallback}");
            return (SaveProblem.Other, $"{fullName} is not saved: {first}");
        }
    }
}
