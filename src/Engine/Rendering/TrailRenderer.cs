using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A fading ribbon behind a moving object: a ring buffer of its recent positions with the game time each was
/// taken, dropped once older than <see cref="Time"/>. Colour and width run from the newest point to the oldest.
/// </summary>
public sealed class TrailRenderer : Component
{
    public const int Capacity = 256;

    private readonly Vector3[] positions = new Vector3[Capacity];
    private readonly double[] times = new double[Capacity];
    private int head;
    private int count;

    /// <summary>Seconds a point lives; 0 shows no trail.</summary>
    public float Time { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White with { A = 0f };

    /// <summary>A new point is taken only once the object has moved this far from the last one.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    public bool Emitting { get; set; } = true;

    public Material? Material { get; set; }

    public int PositionCount => count;

    /// <summary>Point <paramref name="index"/>, the oldest first.</summary>
    public Vector3 GetPosition(int index) => positions[Slot(index)];

    public double GetTime(int index) => times[Slot(index)];

    public void Clear()
    {
        head = 0;
        count = 0;
    }

    /// <summary>The colour at a point's age as a share of the lifetime: 0 newest, 1 oldest.</summary>
    public Colour ColourAt(float age) => Colour.Lerp(StartColour, EndColour, age);

    public float WidthAt(float age) => StartWidth + ((EndWidth - StartWidth) * Math.Clamp(age, 0f, 1f));

    protected internal override void OnLateFrame() => Sample(Transform.Position, Runtime.Clock.GameTime);

    /// <summary>Adds a point when far enough from the last, then drops the expired ones.</summary>
    internal void Sample(Vector3 position, double now)
    {
        if (Emitting && Time > 0f && (count == 0 || Vector3.Distance(GetPosition(count - 1), position) >= MinVertexDistance))
        {
            if (count == Capacity)
            {
                head = (head + 1) % Capacity;
                count--;
            }

            positions[Slot(count)] = position;
            times[Slot(count)] = now;
            count++;
        }

        while (count > 0 && now - times[head] > Time)
        {
            head = (head + 1) % Capacity;
            count--;
        }
    }

    private int Slot(int index) => (head + index) % Capacity;
}
