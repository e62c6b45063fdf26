using Engine.Storage;
using Kessum.Objects;

namespace Kessum.Blobs;

/// <summary>
/// A keyed data blob: typed items under text keys, a modify bracket, modified and write-protected flags,
/// a data-format version and, when it has one, its own file with the save before as its backup. A
/// write-through blob (the game-state store's) writes its file when the outermost bracket closes with
/// unsaved changes.
/// </summary>
public sealed class KessumBlob : KessumObject
{
    private readonly object gate = new();
    private BlobContents contents;
    private int modifyDepth;
    private long changes;
    private long changesWritten;
    private bool modified;
    private bool writeProtected;

    internal KessumBlob(BackedUpFile? file = null, bool writeThrough = false, BlobContents? contents = null)
        : base(KessumClassType.KeyedDataBlob)
    {
        StoredFile = file;
        WriteThrough = writeThrough;
        this.contents = contents ?? new BlobContents();
    }

    internal BackedUpFile? StoredFile { get; }

    public string? FilePath => StoredFile?.Path;

    /// <summary>The last read of the file found it and its backup on disk but could use neither, and nothing has been written since.</summary>
    public bool Unreadable => StoredFile?.Unreadable == true;

    public bool WriteThrough { get; }

    public int ItemCount
    {
        get
        {
            lock (gate)
            {
                return contents.Items.Count;
            }
        }
    }

    public int DataFormatVersion
    {
        get
        {
            lock (gate)
            {
                return contents.DataFormatVersion;
            }
        }
    }

    public bool Modifying
    {
        get
        {
            lock (gate)
            {
                return modifyDepth > 0;
            }
        }
    }

    public bool Modified
    {
        get
        {
            lock (gate)
            {
                return modified;
            }
        }
    }

    public bool WriteProtected
    {
        get
        {
            lock (gate)
            {
                return writeProtected;
            }
        }

        set
        {
            lock (gate)
            {
                writeProtected = value;
            }
        }
    }

    internal BlobItem? Get(string key)
    {
        lock (gate)
        {
            return contents.Items.GetValueOrDefault(key);
        }
    }

    internal string? KeyAt(int index)
    {
        lock (gate)
        {
            return index >= 0 && index < contents.Items.Count ? contents.Items.GetAt(index).Key : null;
        }
    }

    internal BlobContents Snapshot()
    {
        lock (gate)
        {
            return contents.Snapshot();
        }
    }

    internal void Put(string key, BlobItem item)
    {
        lock (gate)
        {
            RefuseWhenProtected(key);
            if (item.Value is BlobContents nested && nested.Depth >= BlobContents.MaxDepth)
            {
                throw new KessumMisuseException($"nesting under '{key}' would go deeper than {BlobContents.MaxDepth} levels");
            }

            contents.Items[key] = item;
            Changed();
        }
    }

    internal void SetDataFormatVersion(int version)
    {
        lock (gate)
        {
            RefuseWhenProtected("the data-format version");
            contents.DataFormatVersion = version;
            Changed();
        }
    }

    internal void EnableModify()
    {
        lock (gate)
        {
            modifyDepth++;
        }
    }

    /// <summary>
    /// Closes one level of the bracket; when the outermost closes with changes a write-through blob writes
    /// its file, and a failure to write reaches the caller with the changes kept for the next write.
    /// </summary>
    internal void DisableModify(double now)
    {
        lock (gate)
        {
            if (modifyDepth == 0)
            {
                throw new KessumMisuseException("disableModify without a matching enableModify");
            }

            modifyDepth--;
            if (modifyDepth == 0 && WriteThrough && changes != changesWritten)
            {
                WriteLocked(now);
            }
        }
    }

    internal void ClearModified()
    {
        lock (gate)
        {
            modified = false;
        }
    }

    /// <summary>Writes any changes not yet in the file; for a write-through blob at shut-down.</summary>
    internal bool FlushIfUnsaved(double now)
    {
        lock (gate)
        {
            if (!WriteThrough || changes == changesWritten)
            {
                return false;
            }

            WriteLocked(now);
            return true;
        }
    }

    internal void WriteToFile(double now)
    {
        lock (gate)
        {
            WriteLocked(now);
        }
    }

    /// <summary>
    /// Replaces the contents with the file's, or the backup's when the file is unusable; false, with the
    /// contents as they were, when neither is on disk or neither parses whole.
    /// </summary>
    internal bool ReadFromFile()
    {
        BackedUpFile file = StoredFile ?? throw new KessumMisuseException("this blob has no file");
        BlobContents? read = file.Read(bytes => BlobFileReader.Read(bytes), BlobFileFormat.MaxFileBytes);
        if (read is null)
        {
            return false;
        }

        lock (gate)
        {
            contents = read;
            changesWritten = changes;
        }

        return true;
    }

    private void WriteLocked(double now)
    {
        BackedUpFile file = StoredFile ?? throw new KessumMisuseException("this blob has no file");
        file.Write(BlobFileWriter.Write(contents, now));
        changesWritten = changes;
    }

    private void Changed()
    {
        changes++;
        modified = true;
    }

    private void RefuseWhenProtected(string what)
    {
        if (writeProtected)
        {
            throw new KessumMisuseException($"write to {what} refused: the blob is write-protected");
        }
    }
}
