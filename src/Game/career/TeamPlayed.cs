/// <summary>One entry of the most-played sides: a team and the matches played for it.</summary>
[Serializable]
public class TeamPlayed
{
    public int TeamId;
    public int Count;
}
