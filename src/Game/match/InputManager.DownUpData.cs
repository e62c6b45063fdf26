using System.Numerics;

public partial class InputManager
{
    /// <summary>One press or release seen by the fast-swipe repair, at its position in screen pixels.</summary>
    private readonly struct DownUpData
    {
        private readonly bool _down;
        private readonly Vector2 _position;

        public DownUpData(bool down, Vector2 position)
        {
            _down = down;
            _position = position;
        }

        /// <summary>True for a press, false for a release.</summary>
        public bool Down => _down;

        public Vector2 Position => _position;
    }
}
