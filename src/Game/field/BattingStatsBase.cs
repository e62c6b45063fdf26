/// <summary>A batsman's counters for one match, or for the deliveries of one bowl type.</summary>
public class BattingStatsBase
{
    public int BallsCount;
    public int BallsHitCount;
    public int RunsCount;
    public int FoursCount;
    public int SixesCount;
    public int ThreesCount;
    public int TwosCount;
    public int OnesCount;
    public int ZerosCount;

    public virtual void Clear()
    {
        BallsCount = 0;
        BallsHitCount = 0;
        RunsCount = 0;
        FoursCount = 0;
        SixesCount = 0;
        ThreesCount = 0;
        TwosCount = 0;
        OnesCount = 0;
        ZerosCount = 0;
    }
}
