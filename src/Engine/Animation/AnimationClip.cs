/*
 * Holds what one clip plays: a track per object path, events sorted by time and optional root
 * motion. SetCurve and AddEvent fill it and return the clip, so calls can be chained. As a Motion
 * made of a single clip, it lists only itself in Clips, and Collect passes on the given weight
 * without reading any parameter.
 */
using Engine.Curves;

namespace Engine.Animation;

/// <summary>
/// Keyframed poses and properties over a length of seconds: curves per object path, root motion and
/// named events. Build a clip fully before an animator first plays it; the animator binds its paths then.
/// </summary>
public sealed class AnimationClip : Motion
{
    private readonly List<ClipTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private readonly string name;

    public AnimationClip(string name, float length, bool loop = false)
    {
        // Written as a negated comparison so that NaN is refused along with zero and negative
        // lengths; the second test stops infinity.
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a length above 0 seconds.");
        }

        this.name = name;
        Length = length;
        IsLooping = loop;
    }

    public override string Name => name;

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>
    /// The animator samples these curves in seconds, from 0 to Length. With null, the clip adds no
    /// root movement.
    /// </summary>
    public RootMotionCurves? RootMotion { get; set; }

    internal override IEnumerable<AnimationClip> Clips => [this];

    public AnimationClip SetCurve(string path, AnimatedProperty property, Curve curve)
    {
        // Paths match by exact, case-sensitive text, so curves for one path share one track.
        ClipTrack? track = tracks.FirstOrDefault(t => t.Path == path);
        if (track is null)
        {
            track = new ClipTrack(path);
            tracks.Add(track);
        }

        track.Set(property, curve);
        return this;
    }

    public AnimationClip AddEvent(float normalisedTime, string functionName, string? stringParameter = null, float floatParameter = 0f, int intParameter = 0)
    {
        if (normalisedTime is < 0f or > 1f)
        {
            throw new ArgumentOutOfRangeException(nameof(normalisedTime), normalisedTime, $"Event '{functionName}' of clip '{name}' must lie at 0 to 1.");
        }

        var added = new AnimationEvent(normalisedTime, functionName, stringParameter, floatParameter, intParameter);
        // Inserts after the last event that is not later, so equal times keep the order they were
        // added in. With events at 0.2, 0.5 and 0.8, a new 0.5 goes to index 2; with none earlier,
        // -1 + 1 gives index 0.
        int index = events.FindLastIndex(e => e.NormalisedTime <= normalisedTime) + 1;
        events.Insert(index, added);
        return this;
    }

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> into) => into.Add(new WeightedClip(this, weight));
}
