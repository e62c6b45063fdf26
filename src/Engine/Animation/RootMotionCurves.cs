using Engine.Curves;

namespace Engine.Animation;

/// <summary>
/// How far a clip carries its character: an offset in the character's own frame (x right, z forward) and
/// a turn in degrees about the vertical, each a curve over the clip's seconds. The animator moves its object
/// by the change between updates when it applies root motion.
/// </summary>
public sealed record RootMotionCurves(Curve? X = null, Curve? Y = null, Curve? Z = null, Curve? Yaw = null);
