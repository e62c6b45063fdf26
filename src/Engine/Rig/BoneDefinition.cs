using System.Numerics;

namespace Engine.Rig;

/// <summary>One bone of the rig: its name, its parent's name (null for the root) and its rest offset from the parent, in metres.</summary>
public sealed record BoneDefinition(string Name, string? Parent, Vector3 Offset);
