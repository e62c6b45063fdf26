/*
 * Renders entries of a name-to-function table into WAV files below the repository root, which is
 * found by climbing to the solution file. Each selected function returns mono floats at
 * Track.SampleRate, and WavFile scales and saves them before the next one is rendered. A failure
 * part way therefore leaves the earlier files already replaced.
 */
namespace SoundGenerator;

/// <summary>
/// Writes the match's fifteen sound samples to data/sounds, named after the sound player's sample types. Run from
/// anywhere inside the repository; every sample is synthesised from fixed seeds, so a run gives the same files.
/// </summary>
public static class Program
{
    public const string OutputPath = "data/sounds";
    private const string SolutionFile = "CricketCareer.slnx";

    /// <summary>
    /// The name is both the output file's stem and the argument that selects the entry. The
    /// functions are stored uncalled, so an entry that is not selected costs no synthesis.
    /// </summary>
    public static readonly (string Name, Func<float[]> Make)[] Samples =
    [
        ("CrowdAmbientLoudest", CrowdSounds.Murmur),
        ("CrowdCheerSmall", CrowdSounds.Cheer),
        ("CrowdClappingQuiet", CrowdSounds.Clapping),
        ("CrowdShortOoohhhh", CrowdSounds.Oooh),
        ("BallBounceGreen", BallSounds.BouncePitch),
        ("BallBounceOutfield", BallSounds.BounceOutfield),
        ("BallHitStadiumColliders", BallSounds.HitBoards),
        ("BallHitWicket", BallSounds.HitStumps),
        ("BatHitBallMishit", BatSounds.Edge),
        ("BatHitBallStandard", BatSounds.Middle),
        ("BatSwing", BatSounds.Swing),
        ("MenuMusic", MenuMusic.Loop),
        ("Footstep", PlayerSounds.Footstep),
        ("PlayersAppealToUmpire", PlayerSounds.Appeal),
        ("PlayersCheer", PlayerSounds.Cheer),
    ];

    public static int Main(string[] args)
    {
        // The working directory is tried first, so the checkout you stand in wins over the one
        // holding the built program.
        string? root = FindRoot(Directory.GetCurrentDirectory()) ?? FindRoot(AppContext.BaseDirectory);
        if (root is null)
        {
            Console.Error.WriteLine($"SoundGenerator: no {SolutionFile} in this folder or above it");
            return 2;
        }

        string folder = Path.Combine(root, OutputPath);
        Directory.CreateDirectory(folder);
        // With no arguments the whole table is made; otherwise names must match exactly, case
        // included.
        foreach ((string name, Func<float[]> make) in Samples.Where(s => args.Length == 0 || args.Contains(s.Name)))
        {
            float[] sound = make();
            WavFile.Write(Path.Combine(folder, name + ".wav"), sound, Track.SampleRate);
            Console.WriteLine($"SoundGenerator: {name}.wav, {(double)sound.Length / Track.SampleRate:0.000} s");
        }

        return 0;
    }

    private static string? FindRoot(string start)
    {
        // Parent is null above the file system's root, which ends the climb.
        for (DirectoryInfo? dir = new(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
