public partial class FielderClipData
{
    /// <summary>One key of a clip's curve: a value at a time of the clip; the curve runs smoothly through its keys.</summary>
    public class Key
    {
        /// <summary>Seconds from the start of the clip.</summary>
        public float Time;

        public float Value;
    }
}
