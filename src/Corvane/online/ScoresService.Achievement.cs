namespace Corvane.Social.Services;

public partial class ScoresService
{
    /// <summary>One achievement of the scores service and its progress.</summary>
    public class Achievement(string name)
    {
        public string Name { get; } = name;

        public double PercentComplete { get; private set; }

        public bool IsCompleted => PercentComplete >= 100.0;

        public void CompleteAchievement() => PercentComplete = 100.0;
    }
}
