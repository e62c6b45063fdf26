namespace Engine.Animation;

/// <summary>A component whose opacity (0 to 1) clips can animate, such as a group of interface widgets.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
