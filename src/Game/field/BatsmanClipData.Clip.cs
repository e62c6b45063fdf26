public partial class BatsmanClipData
{
    /// <summary>One clip: its poses at seconds of the clip, the root's travel and turn, and its events.</summary>
    public class Clip
    {
        public string Name = "";

        /// <summary>Seconds.</summary>
        public float Length;

        public bool Loop;

        /// <summary>The poses in time order; the first stands at 0 and the last at the clip's end.</summary>
        public PoseKey[] Keys = [];

        /// <summary>Metres the batsman has gone forward at seconds of the clip, straight lines between; none keeps him in place.</summary>
        public CurvePoint[] Forward = [];

        /// <summary>Degrees he has turned about the vertical (clockwise seen from above) at seconds of the clip.</summary>
        public CurvePoint[] Turn = [];

        public Event[] Events = [];

        public IEnumerable<(string Field, string Problem)> Check(IReadOnlyDictionary<string, Dictionary<string, float[]>> poses)
        {
            if (string.IsNullOrWhiteSpace(Name))
            {
                yield return (nameof(Name), "is empty");
            }

            if (!(Length > 0f) || !float.IsFinite(Length))
            {
                yield return (nameof(Length), $"is {Length}; a clip lasts a positive number of seconds");
                yield break;
            }

            for (int i = 0; i < Keys.Length; i++)
            {
                if (Keys[i] is not { } key)
                {
                    yield return ($"{nameof(Keys)}[{i}]", "is null");
                }
                else if (!poses.ContainsKey(key.Pose))
                {
                    yield return ($"{nameof(Keys)}[{i}].{nameof(PoseKey.Pose)}", $"is '{key.Pose}', which no pose is");
                }
                else if (i > 0 && Keys[i - 1] is { } previous && !(key.Time > previous.Time))
                {
                    yield return ($"{nameof(Keys)}[{i}].{nameof(PoseKey.Time)}", $"is {key.Time}, not after the key before it at {previous.Time}");
                }
            }

            if (Keys.Length < 2 || Keys[0]?.Time != 0f || Keys[^1]?.Time != Length)
            {
                yield return (nameof(Keys), $"must run from a pose at 0 to one at the clip's end, {Length} s");
            }

            foreach (var problem in CheckTravel(nameof(Forward), Forward).Concat(CheckTravel(nameof(Turn), Turn)))
            {
                yield return problem;
            }

            foreach (var problem in ClipEventCheck.Problems(Events.Select(e => e is null ? ((string, float)?)null : (e.Name, e.Time)).ToList(), Length))
            {
                yield return problem;
            }
        }

        private IEnumerable<(string Field, string Problem)> CheckTravel(string curve, CurvePoint[] points)
        {
            for (int i = 0; i < points.Length; i++)
            {
                if (points[i] is not { } point)
                {
                    yield return ($"{curve}[{i}]", "is null");
                }
                else if (!(point.Time >= 0f && point.Time <= Length) || !float.IsFinite(point.Value))
                {
                    yield return ($"{curve}[{i}]", $"is ({point.Time}, {point.Value}); points lie within the clip's 0 to {Length} s");
                }
                else if (i > 0 && points[i - 1] is { } previous && !(point.Time > previous.Time))
                {
                    yield return ($"{curve}[{i}].Time", $"is {point.Time}, not after the point before it at {previous.Time}");
                }
            }
        }
    }
}
