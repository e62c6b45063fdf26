using System.Numerics;

/// <summary>One outfielder's place in a field setting; the fielding side stands him at the negation of the stored point.</summary>
public class FielderPositionTeamPlayerData
{
    /// <summary>The outfielder's object name, and the identifier of the scene marker that stands for him.</summary>
    public string PlayerIdentifier = "";

    /// <summary>Metres.</summary>
    public Vector3 PlayerPosition;
}
