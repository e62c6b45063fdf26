/// <summary>The object layers the game looks up by name, and their numbers.</summary>
public static class GameLayers
{
    public const string kDefaultName = "Default";
    public const string kModelsName = "3d Models";

    public const int kDefault = 0;

    /// <summary>The player-creation screen's tappable cricketers.</summary>
    public const int kModels = 10;

    /// <summary>The layer with that name; -1 for a name no layer has.</summary>
    public static int NameToLayer(string? name) => name switch
    {
        kDefaultName => kDefault,
        kModelsName => kModels,
        _ => -1,
    };
}
