namespace Engine.Curves;

/// <summary>How <see cref="Curve.SetTangents"/> shapes a key's slopes.</summary>
public enum TangentMode
{
    /// <summary>Each side points straight at the neighbouring key, so the curve is piecewise linear.</summary>
    Linear,

    /// <summary>Both sides share the slope between the two neighbours; the first and last keys are flat.</summary>
    Smooth,
}
