using Engine.Resources;

/// <summary>
/// The sound player's sources, one per sample type in the types' order: each plays the clip of its type's name
/// from data/sounds at its own volume, the ambience, applause and music repeating.
/// </summary>
public class SoundSamples : IValidatedAsset
{
    public const string AssetName = "SoundSamples";

    /// <summary>The folder of the clips under the data folder; a clip's file is named after its sample type.</summary>
    public const string Folder = "sounds";

    public SoundSample[] Samples = [];

    public static string ClipPath(SoundController.SampleType sample) => $"{Folder}/{sample}";

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (Samples.Length != SoundController.SampleTypeCount)
        {
            yield return (nameof(Samples), $"has {Samples.Length} entries; the sound player has {SoundController.SampleTypeCount} sample types");
        }

        for (int i = 0; i < Samples.Length; i++)
        {
            SoundSample? entry = Samples[i];
            if (entry is null)
            {
                yield return ($"Samples[{i}]", "is null");
                continue;
            }

            if ((int)entry.Sample != i)
            {
                yield return ($"Samples[{i}].Sample", $"is {entry.Sample}; the sources follow the sample types, so this one must be {(SoundController.SampleType)i}");
            }

            if (!(entry.Volume is >= 0f and <= 1f))
            {
                yield return ($"Samples[{i}].Volume", $"is {entry.Volume}; a volume is 0 to 1");
            }
        }
    }
}
