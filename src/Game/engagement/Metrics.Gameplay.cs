public static partial class Metrics
{
    // HOLLOW: the gameplay summary; the shell services' helper builds it.
    public static void StartGame(int levelNumber)
    {
    }

    // HOLLOW
    public static void StartGameSurvivor(string typeName, int matchNumber)
    {
    }

    // HOLLOW
    public static void RewindUsed()
    {
    }
}
