public partial class BatsmanClipData
{
    /// <summary>A pose a clip passes through, at seconds of the clip.</summary>
    public class PoseKey
    {
        public float Time;

        public string Pose = "";
    }
}
