using System.Numerics;

namespace Engine.UI;

/// <summary>One pointer's event on a canvas: positions and movement in canvas units.</summary>
public sealed record PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Canvas Canvas);
