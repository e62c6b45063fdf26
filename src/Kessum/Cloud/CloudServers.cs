using Kessum.Objects;

namespace Kessum.Cloud;

/// <summary>
/// The six server choices. They are names only: every one is served by the same local cloud, whose
/// address is the persistent-data folder. The name strings live as long as the cloud and are lent out.
/// </summary>
internal sealed class CloudServers
{
    public const int Live = 0;

    private static readonly string[] Names = ["Live", "Alternative Live", "Stage", "Alternative Stage", "Debug", "Alternative Debug"];

    private readonly KessumString[] names;
    private readonly KessumString address;

    public CloudServers(string persistentDataPath)
    {
        names = Names.Select(n => Lend(new KessumString($"{n} (local)"))).ToArray();
        address = Lend(new KessumString(new Uri(Path.GetFullPath(persistentDataPath)).AbsoluteUri));
    }

    public static bool IsServer(int url) => url >= 0 && url < Names.Length;

    public nint NameOf(int url) => IsServer(url) ? names[url].Handle : 0;

    public nint AddressOf(int url) => IsServer(url) ? address.Handle : 0;

    private static KessumString Lend(KessumString text)
    {
        KessumHandles.Register(text);
        return text;
    }
}
