using Engine.Resources;

namespace ReaderFuzz.Readers;

/// <summary>
/// One data file under data/, fed to the game's loader of the asset it belongs to (a season file to the career's
/// levels, a list of sides to the team directory) from a copy of every data file, so the loader's checks that span
/// files run too.
/// </summary>
internal sealed class DataAssetReader(string copyRoot, string relativePath, Action<DataAssets> load, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string path = Path.Combine(copyRoot, relativePath);

    public override string Name => $"data asset {Path.GetFileNameWithoutExtension(relativePath)}";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        File.WriteAllBytes(path, input);
        try
        {
            load(new DataAssets(copyRoot));
            return Verdict.Accepted;
        }
        catch (DataAssetException)
        {
            return Verdict.Rejected;
        }
    }
}
