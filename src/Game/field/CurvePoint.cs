/// <summary>A point of an authored curve: a value at a time (or at whatever the curve runs over).</summary>
public class CurvePoint
{
    public float Time;

    public float Value;
}
