namespace TarrowbyTouchLib;

/// <summary>The phase numbers of the library's records.</summary>
public static class TouchPhaseCode
{
    public const int Invalid = 0;
    public const int Cancel = 1;
    public const int Down = 2;
    public const int Move = 3;
    public const int Stationary = 4;
    public const int Up = 5;
}
