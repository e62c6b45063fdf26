namespace TarrowbyTitleSafe;

public partial class TitleSafeConstraint
{
    /// <summary>One padding and the edge of the element it moves.</summary>
    public partial class Constraint
    {
        public ConstraintSource Source;

        public ConstraintTarget Target;

        public Constraint()
        {
        }

        public Constraint(ConstraintSource source, ConstraintTarget target)
        {
            Source = source;
            Target = target;
        }
    }
}
