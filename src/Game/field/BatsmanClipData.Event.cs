public partial class BatsmanClipData
{
    /// <summary>An animation event of a batsman's clip: the name the batsman's animator switches on, at seconds of the clip.</summary>
    public class Event
    {
        public float Time;

        public string Name = "";
    }
}
