namespace Engine.Rendering;

/// <summary>Shader property names interned to small ids, so hot code can skip the string look-up.</summary>
public static class ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static readonly List<string> Names = new();

    public static int ToId(string name)
    {
        if (!Ids.TryGetValue(name, out int id))
        {
            id = Names.Count;
            Names.Add(name);
            Ids[name] = id;
        }

        return id;
    }

    public static string NameOf(int id) =>
        id >= 0 && id < Names.Count ? Names[id] : throw new ArgumentOutOfRangeException(nameof(id), id, "No shader property has this id.");
}
