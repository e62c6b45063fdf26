using System.Numerics;

namespace Game.Tests.Field;

/// <summary>
/// One frame of a run-up played on the rig, in world space (the bowler faces +z): the clip's time, the hips, the
/// ball's attachment point, the ball's place in the bowling hand, the bowling shoulder, the head, how far the left foot is ahead of the
/// right, and how far the free hand is ahead of the hips.
/// </summary>
public sealed record RunUpFrame(float Time, Vector3 Body, Vector3 Ball, Vector3 Grip, Vector3 Shoulder, Vector3 Head, float LeftFootAhead, float LeftHandAhead);
