/// <summary>The match camera's constants.</summary>
public static partial class CameraConstants
{
}
