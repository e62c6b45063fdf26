public partial class BowlerRunUpData
{
    /// <summary>An animation event of a run-up: the name the bowler's animation handlers switch on, at a time of the clip.</summary>
    public class Event
    {
        /// <summary>Seconds from the start of the run-up.</summary>
        public float Time;

        public string Name = "";
    }
}
