/// <summary>One source of the sound player as the game sets it up: its sample, its default volume, whether it repeats.</summary>
public class SoundSample
{
    public SoundController.SampleType Sample;

    /// <summary>0 to 1: the source's volume, the one the sound player keeps as the sample's default.</summary>
    public float Volume = 1f;

    public bool Loop;
}
