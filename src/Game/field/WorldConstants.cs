/// <summary>Measurements of the ground, in metres; the batting stumps stand at +z, the pitch centre at the origin.</summary>
public static class WorldConstants
{
    public const float kSlipWidth = 3.05f;
    public const float kSlipHalfWidth = 1.525f;
    public const float kCreaseWidth = 2.64f;
    public const float kCreaseLength = 1.22f;
    public const float kBowlingCreaseDistance = 20.12f;
    public const float kBowlingCreaseHalfDistance = 10.06f;
    public const float kPoppingCreaseDistance = 17.68f;
    public const float kPoppingCreaseHalfDistance = 8.84f;
    public const float kSlipLength = 22.56f;
    public const float kSlipHalfLength = 11.28f;
    public const float kWicketWidth = 0.22f;
    public const float kWicketHeight = 0.71f;
    public const float kInfieldBoundaryRadius = 40f;
    public const float kBoundaryRadius = 70f;
    public const float kStadiumBoundaryRadius = 80f;
    public const float kExciteRadius = 49f;
}
