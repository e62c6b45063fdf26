/// <summary>The constants of the two sets of stumps.</summary>
public static partial class WicketConstants
{
    /// <summary>The z of the batting stumps, in metres.</summary>
    public const float kStumpZ = 10.06f;

    /// <summary>Half the width from the centre to the outer stumps, in metres.</summary>
    public const float kStumpOuterX = 0.1147636f;

    public static readonly int TypeCount = Enum.GetValues<Type>().Length;

    public static readonly int ElementTypeCount = Enum.GetValues<ElementType>().Length;
}
