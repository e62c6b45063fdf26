/*
 * Picks the screen edge whose padding is measured: left and right against the screen's width, top
 * and bottom against its height.
 */
namespace TarrowbyTitleSafe;

public partial class TitleSafeConstraint
{
    public partial class Constraint
    {
        /// <summary>Which padding a constraint reads.</summary>
        public enum ConstraintSource
        {
            LeftPad = 0,
            RightPad = 1,
            TopPad = 2,
            BottomPad = 3,
        }
    }
}
