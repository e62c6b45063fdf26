/// <summary>A scene named in data; converts to its name wherever a scene name is expected.</summary>
public class KXSceneField
{
    /// <summary>The editor's reference to the scene; only the name is used at run time.</summary>
    public object? sceneAsset;

    public string sceneName = string.Empty;

    public string SceneName => sceneName;

    public static implicit operator string(KXSceneField field) => field.SceneName;
}
