using System.Numerics;
using Engine.Animation;
using Engine.Curves;

public partial class FielderClipData
{
    /// <summary>The clip of one animation state: its length, whether it loops, its curves and its events.</summary>
    public class Clip
    {
        /// <summary>The animation state that plays the clip; the clip has the same name.</summary>
        public string State = "";

        /// <summary>Seconds.</summary>
        public float Length;

        public bool Loop;

        /// <summary>How far the clip carries him ahead and to his right (metres), a curve over the clip's seconds; none when it keeps him where he is.</summary>
        public Key[] Forward = [];

        public Key[] Right = [];

        public Track[] Tracks = [];

        public Event[] Events = [];

        /// <summary>Seconds into the clip of its first event of that name, or none.</summary>
        public float? EventTime(string name) => Events.FirstOrDefault(e => e?.Name == name)?.Time;

        /// <summary>The root motion's curves, or none for a clip that keeps him where he is.</summary>
        public RootMotionCurves? RootMotion() => Forward.Length == 0 && Right.Length == 0
            ? null
            : new RootMotionCurves(X: Right.Length > 0 ? CurveOf(Right) : null, Z: Forward.Length > 0 ? CurveOf(Forward) : null);

        /// <summary>How far the clip has carried him (x to his right, z ahead) at a time of the clip.</summary>
        public Vector3 RootOffset(float time) =>
            new(Right.Length > 0 ? CurveOf(Right).Evaluate(time) : 0f, 0f, Forward.Length > 0 ? CurveOf(Forward).Evaluate(time) : 0f);

        /// <summary>The value of a curve at a time of the clip; <paramref name="fallback"/> when the clip does not animate it.</summary>
        public float Evaluate(string path, AnimatedProperty property, float time, float fallback) =>
            Tracks.FirstOrDefault(track => track?.Path == path && track.Property == property) is { Keys.Length: > 0 } track ? track.Curve().Evaluate(time) : fallback;

        public IEnumerable<(string Field, string Problem)> Check(IReadOnlySet<string> paths)
        {
            if (!(Length > 0f) || !float.IsFinite(Length))
            {
                yield return (nameof(Length), $"is {Length}; a clip lasts more than 0 s");
                yield break;
            }

            foreach (var (name, keys) in new[] { (nameof(Forward), Forward), (nameof(Right), Right) })
            {
                if (keys is null)
                {
                    yield return (name, "is null");
                }
                else if (keys.Length > 0)
                {
                    foreach (var problem in CheckKeys(name, keys))
                    {
                        yield return problem;
                    }
                }
            }

            for (int i = 0; i < Tracks.Length; i++)
            {
                string at = $"{nameof(Tracks)}[{i}]";
                if (Tracks[i] is not { } track)
                {
                    yield return (at, "is null");
                    continue;
                }

                if (!paths.Contains(track.Path ?? ""))
                {
                    yield return ($"{at}.{nameof(Track.Path)}", $"is '{track.Path}', neither a bone of the rig nor the hand that holds the ball");
                }

                if (!Enum.IsDefined(track.Property) || track.Property is AnimatedProperty.Alpha or AnimatedProperty.Active)
                {
                    yield return ($"{at}.{nameof(Track.Property)}", $"is {track.Property}; a player's clip moves, turns or scales his bones");
                }

                foreach (var problem in CheckKeys($"{at}.{nameof(Track.Keys)}", track.Keys))
                {
                    yield return problem;
                }
            }

            foreach (var problem in ClipEventCheck.Problems(Events.Select(e => e is null ? ((string, float)?)null : (e.Name, e.Time)).ToList(), Length))
            {
                yield return problem;
            }
        }

        private IEnumerable<(string Field, string Problem)> CheckKeys(string at, Key[]? keys)
        {
            if (keys is null || keys.Length == 0)
            {
                yield return (at, "has no keys");
                yield break;
            }

            for (int j = 0; j < keys.Length; j++)
            {
                string key = $"{at}[{j}]";
                if (keys[j] is not { } k)
                {
                    yield return (key, "is null");
                }
                else if (!(k.Time >= 0f && k.Time <= Length) || !float.IsFinite(k.Value))
                {
                    yield return (key, $"lies at {k.Time} s with value {k.Value}; keys lie within the clip's 0 to {Length} s, with finite values");
                }
                else if (j > 0 && keys[j - 1] is { } previous && !(k.Time > previous.Time))
                {
                    yield return ($"{key}.{nameof(Key.Time)}", $"is {k.Time}, not after the key before it at {previous.Time}");
                }
            }
        }

        private static Curve CurveOf(Key[] keys) => Curve.Smooth(keys.Select(key => (key.Time, key.Value)).ToArray());
    }
}
