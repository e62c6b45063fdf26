/// <summary>
/// Whether a ball of runs leaves the batsmen at changed ends for the next ball. On the over's last ball the
/// change of ends cancels a crossing, so there an even number of runs changes them and an odd one does not.
/// </summary>
public static class BatsmenCrossing
{
    public static bool SwapsEnds(int runs, int ballOfOver) =>
        ballOfOver < GameConstants.kBowlsPerOver ? runs is 1 or 3 : runs % 2 == 0;
}
