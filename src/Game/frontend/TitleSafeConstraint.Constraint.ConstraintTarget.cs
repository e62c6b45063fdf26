namespace TarrowbyTitleSafe;

public partial class TitleSafeConstraint
{
    public partial class Constraint
    {
        /// <summary>What a constraint moves: an anchor by a fraction of the screen, or an edge's offset by pixels.</summary>
        public enum ConstraintTarget
        {
            LeftAnchor = 0,
            RightAnchor = 1,
            TopAnchor = 2,
            BottomAnchor = 3,
            LeftPosition = 4,
            RightPosition = 5,
            TopPosition = 6,
            BottomPosition = 7,
        }
    }
}
