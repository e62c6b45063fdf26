using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>Where a ray met a collider: the collider's object, the point and the distance along the ray.</summary>
public readonly record struct SceneHit(SceneObject Object, Vector3 Point, float Distance);
