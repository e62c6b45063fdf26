using Engine.Storage;

namespace Kessum.Blobs;

/// <summary>
/// Where blob files live: always under the persistent-data folder. Names go through <see cref="SafePath"/>, so a
/// stored or received name cannot steer a read or a write outside it.
/// </summary>
internal static class BlobFilePath
{
    public const string GameStateFolder = "gamestate";
    public const string Extension = ".kvb";

    public static string Resolve(string root, string name) => SafePath.OfRelativePath(root, name);

    /// <summary>
    /// The file of a game-state blob. Letters, digits and '-' stay as they are; every other UTF-8 byte
    /// (the '_' escape included) becomes '_' and two hex digits, so distinct identifiers get distinct files.
    /// </summary>
    public static string GameStateFile(string root, string identifier)
    {
        var name = new System.Text.StringBuilder("state-");
        foreach (byte b in System.Text.Encoding.UTF8.GetBytes(identifier))
        {
            if (b is >= (byte)'a' and <= (byte)'z' or >= (byte)'A' and <= (byte)'Z' or >= (byte)'0' and <= (byte)'9' or (byte)'-')
            {
                name.Append((char)b);
            }
            else
            {
                name.Append('_').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        return SafePath.OfRelativePath(root, GameStateFolder + "/" + name + Extension);
    }
}
