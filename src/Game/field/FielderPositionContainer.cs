using System.Numerics;
using Engine.Core;

/// <summary>
/// The match scene's field placements: holds the placement data, answers which level rule serves a level, and keeps
/// one field setting selected, from which each outfielder's stored place is read and the scene's markers are set.
/// </summary>
public class FielderPositionContainer : Component
{
    /// <summary>The scene's markers; each one whose identifier the selected setting places is moved to that place.</summary>
    public FielderPositionMarker?[] Positions = [];

    /// <summary>The name of the selected rule (authoring).</summary>
    public string LevelSetupIdentifier = "";

    /// <summary>Authoring switches of the scene's tools.</summary>
    public bool PositionEditing;
    public bool LevelEditing;

    private FielderPositionData? _fielderData;
    private string _positionIdentifier = "";
    private FielderPositionTeamData? _selectedFielderPositionData;
    private FielderLevelSetupData? _selectedLevelSetupData;

    /// <summary>The placement data; loaded from the data folder when the container is created.</summary>
    public FielderPositionData? FielderData
    {
        get => _fielderData;
        set => _fielderData = value;
    }

    /// <summary>The name of the selected setting; empty when none is selected.</summary>
    public string PositionIdentifier => _positionIdentifier;

    public FielderPositionTeamData? SelectedFielderPositionData => _selectedFielderPositionData;

    /// <summary>
    /// The first rule that serves the level number and the selected level's T20 and one-day flags (both false
    /// without a selected level); none when no rule serves it.
    /// </summary>
    public FielderLevelSetupData? GetFielderLevelSetupData(int level)
    {
        LevelSetup? setup = LevelController.instance?.selectedLevelManager?.LevelSetup;
        return _fielderData?.FindLevelSetupData(level, setup?.IsT20 ?? false, setup?.IsODI ?? false);
    }

    /// <summary>A name the data does not hold keeps the earlier selection.</summary>
    public void SelectFielderPositionByIdentifier(string identifier)
    {
        if (_fielderData?.FindTeamDataByIdentifier(identifier) is { } setup)
        {
            SelectFielderPositions(setup);
        }
    }

    /// <summary>An index outside the list keeps the earlier selection.</summary>
    public void SelectFielderPositionByIndex(int index)
    {
        if (_fielderData?.FindTeamDataByIndex(index) is { } setup)
        {
            SelectFielderPositions(setup);
        }
    }

    /// <summary>Moves the markers the setting places to their places and selects it; none clears the selection.</summary>
    public void SelectFielderPositions(FielderPositionTeamData? setup)
    {
        if (setup is null)
        {
            _positionIdentifier = "";
            _selectedFielderPositionData = null;
            return;
        }

        foreach (var marker in Positions.OfType<FielderPositionMarker>())
        {
            if (setup.GetPlayerByIdentifier(marker.FielderIdentifier) is { } player)
            {
                marker.SetPosition(player.PlayerPosition);
            }
        }

        _selectedFielderPositionData = setup;
        _positionIdentifier = setup.SetupIdentifier;
    }

    /// <summary>The stored place of the player in the selected setting; the pitch centre when none is selected or it does not place him.</summary>
    public Vector3 GetFielderPosition(string identifier) =>
        _selectedFielderPositionData?.GetPlayerByIdentifier(identifier)?.PlayerPosition ?? Vector3.Zero;

    public void SelectLevelSetupByIdentifier(string identifier)
    {
        if (_fielderData?.FindLevelSetupDataByIdentifier(identifier) is { } rule)
        {
            SelectFielderLevelSetup(rule);
        }
    }

    /// <summary>Selects a rule for editing; none clears the selection.</summary>
    public void SelectFielderLevelSetup(FielderLevelSetupData? rule)
    {
        _selectedLevelSetupData = rule;
        LevelSetupIdentifier = rule?.Identifier ?? "";
    }

    /// <summary>The settings' names in list order; none without data or settings.</summary>
    public string[]? GetFielderSetupsIdentifiers() =>
        _fielderData is { FielderSetupsList.Count: > 0 } data ? data.FielderSetupsList.Select(setup => setup.SetupIdentifier).ToArray() : null;

    /// <summary>The rules' names in list order; none without data or rules.</summary>
    public string[]? GetFielderLevelSetupIdentifiers() =>
        _fielderData is { FielderLevelList.Count: > 0 } data ? data.FielderLevelList.Select(rule => rule.Identifier).ToArray() : null;

    public bool IsFielderDataSelected() => _selectedFielderPositionData is not null;

    public bool IsLevelSetupDataSelected() => _selectedLevelSetupData is not null;

    public FielderLevelSetupData? GetSelectedLevelSetupData() => _selectedLevelSetupData;

    public bool CanSelectFielderData() => !string.IsNullOrEmpty(_positionIdentifier) && _fielderData is not null;

    protected override void OnCreated() => _fielderData ??= Runtime.Assets.Load<FielderPositionData>(FielderPositionData.AssetName);

    /// <summary>The first setting is shown until the fielding side selects one.</summary>
    protected override void OnFirstFrame()
    {
        if (_selectedFielderPositionData is null)
        {
            SelectFielderPositionByIndex(0);
        }
    }
}
