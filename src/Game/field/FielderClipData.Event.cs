public partial class FielderClipData
{
    /// <summary>An animation event of a clip: the name the player's handlers switch on, at a time of the clip.</summary>
    public class Event
    {
        /// <summary>Seconds from the start of the clip.</summary>
        public float Time;

        public string Name = "";
    }
}
