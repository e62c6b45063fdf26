public partial class TutorialManager
{
    /// <summary>The balls the tutorial teaches on, by their index within the first over.</summary>
    public enum Bowl
    {
        One = 0,
        Two = 1,
        Three = 2,
        Four = 3,
        Five = 4,
    }
}
