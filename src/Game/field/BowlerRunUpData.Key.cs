public partial class BowlerRunUpData
{
    /// <summary>One key of a run-up curve: a value at a time of the clip, and the curve's slope through it.</summary>
    public class Key
    {
        /// <summary>Seconds from the start of the run-up.</summary>
        public float Time;

        public float Value;

        /// <summary>Value per second; 0 holds the curve level through the key.</summary>
        public float Slope;
    }
}
