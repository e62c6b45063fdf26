namespace Engine.Animation;

/// <summary>A named call placed at a normalised time (0 to 1) of a clip, with optional arguments.</summary>
public sealed record AnimationEvent(float NormalisedTime, string FunctionName, string? StringParameter = null, float FloatParameter = 0f, int IntParameter = 0);
