namespace Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Drawn from the left edge for <see cref="Image.FillAmount"/> of its width.</summary>
    Filled,
}
