using System.Numerics;
using Engine.Core;

/// <summary>A scene marker of one outfielder's place; the container moves it to the place the selected setting gives him.</summary>
public class FielderPositionMarker : Component
{
    /// <summary>The outfielder the marker stands for, as the settings name him.</summary>
    public string FielderIdentifier = "";

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public Vector3 GetPosition() => Transform.Position;
}
