using System.Numerics;
using Engine.Core;

/// <summary>
/// Authoring aid on a position marker: puts the marker at a named cricket position, inside the 32 m ring or in the
/// band from it out to 60 m, for a right- or left-handed batsman.
/// </summary>
public class FielderPredefinedPositionHelper : Component
{
    public float InFieldSize = 32f;

    public float OutFieldSize = 60f;

    public bool LeftHanded;

    private FielderPredefinedPositionData? _predefinedPositionData;
    private int _selectedPredefinedPosition;

    /// <summary>The named positions; loaded from the data folder when the helper is created.</summary>
    public FielderPredefinedPositionData? PredefinedPositionData
    {
        get => _predefinedPositionData;
        set => _predefinedPositionData = value;
    }

    public int SelectedPredefinedPosition => _selectedPredefinedPosition;

    /// <summary>The positions' names in list order; none without the data.</summary>
    public string[]? GetPositionNameList() => _predefinedPositionData?.FielderList.Select(entry => entry.PositionName).ToArray();

    /// <summary>Moves the marker to the named position at <paramref name="index"/>; an index outside the list does nothing.</summary>
    public void SetSelectedPredefinedPosition(int index)
    {
        if (_predefinedPositionData is not { } data || index < 0 || index >= data.FielderList.Count)
        {
            return;
        }

        _selectedPredefinedPosition = index;
        FielderPredefinedPositionDataEntry entry = data.FielderList[index];
        Vector2 direction = entry.PositionVector;
        Vector2 p = entry.InFieldPosition
            ? direction * entry.PositionDistance * InFieldSize
            : (direction * entry.PositionDistance * (OutFieldSize - InFieldSize)) + (direction * InFieldSize);

        // Markers hold the stored, negated place; a left-hander's field is the mirror image.
        float x = LeftHanded ? p.X : -p.X;
        Transform.Position = new Vector3(x, 0f, p.Y);
    }

    protected override void OnCreated() =>
        _predefinedPositionData ??= Runtime.Assets.Load<FielderPredefinedPositionData>(FielderPredefinedPositionData.AssetName);
}
