namespace Engine.Physics;

/// <summary>How two materials' values combine in a contact. When the two differ, the later member wins.</summary>
public enum CombineMode
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
