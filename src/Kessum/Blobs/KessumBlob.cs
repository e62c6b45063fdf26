using Engine.Storage;
using Kessum.Objects;

namespace Kessum.Blobs;

/// <summary>
/// A keyed data blob: typed items under text keys, a modify bracket, modified and write-protected flags,
/// a data-format version and, when it has one, its own file. A write-through blob (the game-state store's)
/// writes its file when the outermost bracket closes with unsaved changes.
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

    internal KessumBlob(string? filePath = null, bool writeThrough = false, BlobContents? contents = null)
        : base(KessumClassType.KeyedDataBlob)
    {
        FilePath = filePath;
        WriteThrough = writeThrough;
        this.contents = contents ?? new BlobContents();
    }

    public string? FilePath { get; }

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

    /// <summary>Closes one level of the bracket; true when the outermost closed and the file was written.</summary>
    internal bool DisableModify(double now)
    {
        lock (gate)
        {
            if (modifyDepth == 0)
            {
                throw new KessumMisuseException("disableModify without a matching enableModify");
            }

            modifyDepth--;
            if (modifyDepth > 0 || !WriteThrough || changes == changesWritten)
            {
                return false;
            }

            WriteLocked(now);
            return true;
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

    /// <summary>Replaces the contents with the file's, only when the whole file parses.</summary>
    internal void ReadFromFile()
    {
        string path = FilePath ?? throw new KessumMisuseException("this blob has no file");
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            throw new FileNotFoundException($"there is no blob file {path}", path);
        }

        if (info.Length > BlobFileFormat.MaxFileBytes)
        {
            throw new BlobFormatException($"{path} is {info.Length} bytes, more than the {BlobFileFormat.MaxFileBytes} a blob file may hold");
        }

        BlobContents read;
        try
        {
            read = BlobFileReader.Read(File.ReadAllBytes(path));
        }
        catch (BlobFormatException e)
        {
            throw new BlobFormatException($"{path}: {e.Message}");
        }

        lock (gate)
        {
            contents = read;
            changesWritten = changes;
        }
    }

    private void WriteLocked(double now)
    {
        string path = FilePath ?? throw new KessumMisuseException("this blob has no file");
        AtomicFile.Write(path, BlobFileWriter.Write(contents, now));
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
