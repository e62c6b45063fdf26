public partial class BowlerRunUpData
{
    /// <summary>A pose the bowler passes through, at seconds of the run-up.</summary>
    public class PoseKey
    {
        public float Time;

        public string Pose = "";
    }
}
