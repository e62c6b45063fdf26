public partial class SoundController
{
    /// <summary>The game's sounds, each with its own audio source at the same position.</summary>
    public enum SampleType
    {
        CrowdAmbientLoudest = 0,
        CrowdCheerSmall = 1,
        CrowdClappingQuiet = 2,
        CrowdShortOoohhhh = 3,
        BallBounceGreen = 4,
        BallBounceOutfield = 5,
        BallHitStadiumColliders = 6,
        BallHitWicket = 7,
        BatHitBallMishit = 8,
        BatHitBallStandard = 9,
        BatSwing = 10,
        MenuMusic = 11,
        Footstep = 12,
        PlayersAppealToUmpire = 13,
        PlayersCheer = 14,
    }
}
