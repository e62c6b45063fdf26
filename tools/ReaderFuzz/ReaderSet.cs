/*
 * Builds the list of readers with their seeds, before any of them runs. Readers that load from
 * disk each get a folder under scratch, because Program runs the readers in parallel and each
 * overwrites its file for every input; the others take the bytes directly. Build names the special
 * readers one by one, and DataAssets adds one for each remaining JSON file under data/. The
 * repository's own files are only read.
 */
using System.Text.Json;
using Kessum.Blobs;
using Kessum.Economy.Catalogue;
using ReaderFuzz.Readers;

namespace ReaderFuzz;

/// <summary>
/// Every reader the run feeds, each with its real files: the data files under data/ and the stored files kept in
/// tools/ReaderFuzz/Samples (written by a played game), plus a few blobs made with the game's own blob writer.
/// </summary>
internal static class ReaderSet
{
    public static List<ReaderUnderTest> Build(string repository, string scratch)
    {
        string data = Path.Combine(repository, "data");
        string samples = Path.Combine(repository, "tools", "ReaderFuzz", "Samples");
        byte[] Sample(string name) => File.ReadAllBytes(Path.Combine(samples, name));
        string Folder(string name) => Directory.CreateDirectory(Path.Combine(scratch, name)).FullName;

        string catalogue = Path.Combine(data, CatalogueLoader.FileName);
        // Used twice below: whole, for the blob reader, and as the source of the record inside it,
        // so damage also reaches the record's decoder without having to survive the blob's.
        byte[] profileBlob = Sample("state-Save.kvb");
        var readers = new List<ReaderUnderTest>
        {
            new ScheduleReader(Folder("schedule"), [Seed.Of("liveevents.json", Sample("liveevents.json")), Seed.Of("liveevents-two-types.json", Sample("liveevents-two-types.json"))]),
            new TermTableReader(Folder("terms"), Directory.GetFiles(Path.Combine(data, "localization"), "terms-*.json").Select(f => Seed.Of(Path.GetFileName(f), File.ReadAllBytes(f))).ToArray()),
            new CatalogueReader(Folder("catalogue"), [Seed.Of("catalogue.json", File.ReadAllBytes(catalogue))]),
            new KeyValueOverrideReader(Folder("keyvalues"), [Seed.Of("keyvalues-override.json", Sample("keyvalues-override.json"))], CatalogueLoader.Load(catalogue)),
            new PreferencesReader(Folder("preferences"), [Seed.Of("preferences.json", Sample("preferences.json"))]),
            new RemoteSettingsReader(Folder("remote"), [Seed.Of("remote-settings.json", Sample("remote-settings.json"))], TopLevelKeys(Sample("remote-settings.json"))),
            new LiveEventResultsReader(Folder("results"), [Seed.Of("liveevents-results.json", Sample("liveevents-results.json"))]),
            new LiveEventSeriesReader(Folder("series"), [Seed.Of("default-series.json", File.ReadAllBytes(Path.Combine(data, Kessum.LiveEvents.LiveEventSeries.FileName)))]),
            new BlobFileReaderTarget([Seals.Blob("state-Save.kvb", profileBlob), Seals.Blob("every item type", EveryItemType()), Seals.Blob("nested 32 deep", Nested(BlobContents.MaxDepth))]),
            new ProfileRecordReader([Seed.Of("Save item of state-Save.kvb", ProfileRecord(profileBlob))]),
            new CloudAccountReader([Seals.HeaderLine("account.kxc", Sample("account.kxc"))]),
            new EconomyStateReader([Seals.HeaderLine("state.kxe", Sample("state.kxe"))]),
        };
        // DataAssets is lazy; AddRange runs it through here, so all copies are on disk before the
        // first reader starts.
        readers.AddRange(DataAssets(data, Folder("data")));
        return readers;
    }

    /// <summary>One reader per data file; each gets its own copy of every data file to damage.</summary>
    private static IEnumerable<ReaderUnderTest> DataAssets(string data, string scratch)
    {
        // Sorted because the file system promises no order, and the report follows this one.
        string[] files = Directory.GetFiles(data, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        foreach (string file in files)
        {
            string relative = Path.GetRelativePath(data, file);
            // The loader and the scratch folder both go by this name without its path, so data
            // files need names that differ across subfolders.
            string name = Path.GetFileNameWithoutExtension(file);
            // The catalogue, the term tables and the live-event series have readers of their own.
            if (relative == CatalogueLoader.FileName.Replace('/', Path.DirectorySeparatorChar)
                || relative == Kessum.LiveEvents.LiveEventSeries.FileName.Replace('/', Path.DirectorySeparatorChar)
                || relative.StartsWith("localization", StringComparison.Ordinal))
            {
                // Skipped files get no reader here, but the copy loop below still includes them,
                // since a loader may need them beside its own file.
                continue;
            }

            // A data file without a loader stops the whole run, so a newly added file cannot go
            // untested unnoticed.
            Action<Engine.Resources.DataAssets> load = DataAssetLoaders.For(name)
                ?? throw new InvalidOperationException($"{relative} has no loader in {nameof(DataAssetLoaders)}; add the game's loader of it");
            string copy = Path.Combine(scratch, name);
            // A full copy for each reader lets checks that span files see one damaged file among
            // whole ones, and keeps one reader's damage from another running beside it.
            foreach (string each in files)
            {
                string target = Path.Combine(copy, Path.GetRelativePath(data, each));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(each, target, overwrite: true);
            }

            // The seed comes from the repository's file, not from the copy, which the reader
            // overwrites with each input.
            yield return new DataAssetReader(copy, relative, load, [Seed.Of(relative, File.ReadAllBytes(file))]);
        }
    }

    private static byte[] ProfileRecord(byte[] blobFile)
    {
        byte[] framed = (byte[])BlobFileReader.Read(blobFile).Items[UserSaveData.kSave].Value!;

        // The record is padded with zeros to its buffer's size; damage belongs in the record itself.
        int end = Array.FindLastIndex(framed, b => b != 0) + 1;
        // Zeros inside the record stay: 5 0 7 0 0 becomes 5 0 7. With nothing but zeros
        // FindLastIndex gives -1, so end is 0 and the result is empty.
        return framed[..end];
    }

    private static byte[] EveryItemType()
    {
        // The inner blob has a different format version from the outer one, so the two can be told
        // apart.
        var inner = new BlobContents { DataFormatVersion = 2 };
        inner.Items.Add("level", BlobItem.Of(6));
        var contents = new BlobContents { DataFormatVersion = 3 };
        contents.Items.Add("byte", BlobItem.Of((byte)7));
        contents.Items.Add("int", BlobItem.Of(-42));
        contents.Items.Add("float", BlobItem.Of(2.5f));
        contents.Items.Add("native", BlobItem.NativeString("Kolkata \ud83c\udfcf"));
        contents.Items.Add("utf8", BlobItem.Utf8("Mumbai é"u8.ToArray()));
        contents.Items.Add("bytes", BlobItem.Bytes([1, 2, 3, 0, 255]));
        // The array holds both ends of the int range.
        contents.Items.Add("ints", BlobItem.Ints([1, int.MaxValue, int.MinValue]));
        contents.Items.Add("blob", BlobItem.Nested(inner));
        return BlobFileWriter.Write(contents, 820431528.5);
    }

    /// <summary>
    /// Builds from the inside out, and depth counts the leaf's own blob: depth 1 is that blob
    /// alone, and depth 3 wraps it twice. Called with BlobContents.MaxDepth, it gives a seed right
    /// at the limit, where a little damage can matter most.
    /// </summary>
    private static byte[] Nested(int depth)
    {
        var contents = new BlobContents();
        contents.Items.Add("leaf", BlobItem.Of(1));
        for (int level = 1; level < depth; level++)
        {
            var outer = new BlobContents();
            outer.Items.Add("child", BlobItem.Nested(contents));
            contents = outer;
        }

        return BlobFileWriter.Write(contents, 820431528.5);
    }

    private static string[] TopLevelKeys(byte[] json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        // ToArray must run before the document is disposed, as a lazy query would read it too
        // late. The root must be an object, or EnumerateObject throws.
        return document.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
    }
}
