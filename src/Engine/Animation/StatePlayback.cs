namespace Engine.Animation;

/// <summary>One state as an animator plays it: its normalised time (growing by 1 per pass) and the clips its motion weighs now.</summary>
internal sealed class StatePlayback
{
    private bool advanced;

    public StatePlayback(AnimatorState state, float normalisedTime)
    {
        State = state;
        Time = normalisedTime;
        PreviousTime = normalisedTime;
    }

    public AnimatorState State { get; }

    public float Time { get; private set; }

    public float PreviousTime { get; private set; }

    /// <summary>True for the first advance after entry, so that something placed at the start time counts as reached.</summary>
    public bool IncludeStart { get; private set; }

    public List<WeightedClip> Clips { get; } = new();

    /// <summary>Clip seconds of one pass: the weighted mean of the clips' lengths, or 1 without a motion.</summary>
    public float Length { get; private set; } = 1f;

    public bool Loop { get; private set; }

    public float Speed { get; private set; } = 1f;

    public AnimationClip? Heaviest { get; private set; }

    public void Refresh(ParameterSet parameters)
    {
        Clips.Clear();
        State.Motion?.Collect(parameters, 1f, Clips);
        float length = 0f;
        float best = -1f;
        Heaviest = null;
        foreach (WeightedClip c in Clips)
        {
            length += c.Clip.Length * c.Weight;
            if (c.Weight > best)
            {
                best = c.Weight;
                Heaviest = c.Clip;
            }
        }

        Length = length > 0f ? length : 1f;
        Loop = Heaviest?.IsLooping ?? false;
        Speed = State.Speed * (State.SpeedParameterHash != 0 ? parameters.GetFloat(State.SpeedParameterHash) : 1f);
    }

    public void Advance(float seconds, ParameterSet parameters)
    {
        Refresh(parameters);
        IncludeStart = !advanced;
        advanced = true;
        PreviousTime = Time;
        Time += seconds * Speed / Length;
    }

    /// <summary>Seconds into <paramref name="clip"/> at the state's current time.</summary>
    public float ClipTime(AnimationClip clip) => ClipTime(clip, Time);

    public float ClipTime(AnimationClip clip, float normalised) =>
        clip.Length * (clip.IsLooping ? normalised - MathF.Floor(normalised) : Math.Clamp(normalised, 0f, 1f));

    /// <summary>Whether this advance reached normalised time <paramref name="at"/>, each pass when <paramref name="eachPass"/>.</summary>
    public bool Crossed(float at, bool eachPass)
    {
        if (!eachPass)
        {
            return ReachedAt(at);
        }

        for (float k = MathF.Floor(PreviousTime); k <= MathF.Floor(Time); k++)
        {
            if (ReachedAt(at + k))
            {
                return true;
            }
        }

        return false;
    }

    public AnimatorStateInfo Info() =>
        new(State.Name, State.NameHash, State.Tag, State.TagHash, Length, Time, Speed, Loop);

    /// <summary>Whether this advance passed normalised time <paramref name="at"/> (counting passes: 1.25 is a quarter into the second).</summary>
    public bool ReachedAt(float at) => (at > PreviousTime || (IncludeStart && at == PreviousTime)) && at <= Time;
}
