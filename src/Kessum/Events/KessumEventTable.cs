namespace Kessum.Events;

/// <summary>The library's events 0 to 45 and the callback signature each one is raised with.</summary>
public static class KessumEventTable
{
    public const int Count = 46;

    private static readonly KessumCallbackShape[] Shapes = Build();

    public static bool IsEvent(int eventId) => eventId is >= 0 and < Count;

    public static KessumCallbackShape ShapeOf(int eventId) =>
        IsEvent(eventId) ? Shapes[eventId] : throw new ArgumentOutOfRangeException(nameof(eventId), eventId, "Events are numbered 0 to 45.");

    private static KessumCallbackShape[] Build()
    {
        var shapes = new KessumCallbackShape[Count];
        Array.Fill(shapes, KessumCallbackShape.P);
        shapes[0] = KessumCallbackShape.I;
        shapes[1] = KessumCallbackShape.PB;
        foreach (int none in new[] { 3, 4, 5, 7, 8, 9, 10, 45 })
        {
            shapes[none] = KessumCallbackShape.V;
        }

        shapes[11] = KessumCallbackShape.IP;
        shapes[25] = KessumCallbackShape.PLL;
        shapes[26] = KessumCallbackShape.PL;
        shapes[35] = KessumCallbackShape.PI;
        shapes[36] = KessumCallbackShape.PI;
        shapes[37] = KessumCallbackShape.PP;
        shapes[38] = KessumCallbackShape.PL;
        shapes[39] = KessumCallbackShape.II;
        shapes[40] = KessumCallbackShape.II;
        shapes[41] = KessumCallbackShape.PPP;
        shapes[42] = KessumCallbackShape.II;
        shapes[43] = KessumCallbackShape.IPI;
        shapes[44] = KessumCallbackShape.IP;
        return shapes;
    }
}
