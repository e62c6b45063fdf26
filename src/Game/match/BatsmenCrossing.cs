/// <summary>
/// Whether a ball of runs leaves the batsmen at changed ends for the next ball. On the over's last ball the
/// change of ends cancels a crossing, so there an even number of runs changes them and an odd one does not.
/// Any odd number crosses them, five as well as one or three.
/// </summary>
public static class BatsmenCrossing
{
    public static bool SwapsEnds(int runs, int ballOfOver) =>
        ballOfOver < GameConstants.kBowlsPerOver ? runs % 2 == 1 : runs % 2 == 0;
}
