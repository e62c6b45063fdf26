namespace SoundGenerator;

/// <summary>
/// One point of an utterance: at <paramref name="Time"/> seconds the vocal tract is at <paramref name="Vowel"/>, the
/// voice at <paramref name="Pitch"/> Hz and <paramref name="Amplitude"/>, with breath noise through the tract and
/// hiss at the teeth. Between two points everything glides.
/// </summary>
public readonly record struct VoiceFrame(double Time, Formants Vowel, double Pitch, double Amplitude, double Aspiration = 0.0, double Frication = 0.0);
