namespace Engine.Animation;

/// <summary>
/// A snapshot of a playing state. <see cref="Length"/> is the motion's length in clip seconds, whatever the
/// speed, so <c>Length × NormalisedTime</c> is the clip time played; the normalised time keeps growing past 1
/// (each loop adds 1; a clip that does not loop holds its last pose).
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, string Tag, int TagHash, float Length, float NormalisedTime, float Speed, bool IsLooping)
{
    public bool IsName(string name) => NameHash == AnimatorHash.Of(name) && Name == name;

    public bool IsTag(string tag) => TagHash == AnimatorHash.Of(tag) && Tag == tag;
}
