using System.Numerics;

public partial class InputManager
{
    /// <summary>One tracked finger of the pool: free or in use, and the swipe it is drawing.</summary>
    private sealed class ScreenInput
    {
        private readonly ScreenInputSwipe _swipe = new();
        private bool _inUse;
        private bool _initialDirectionSent;
        private int _inputNumber;
        private int _identifier;
        private Vector3 _currentPosition;

        public ScreenInput() => _swipe.Initialise();

        public bool InUse => _inUse;

        public bool InitialDirectionSent => _initialDirectionSent;

        public int InputNumber => _inputNumber;

        /// <summary>The touch pointer id; kept after release, and 0 on an input never used.</summary>
        public int Identifier => _identifier;

        public Vector3 CurrentPosition => _currentPosition;

        public ScreenInputSwipe Swipe => _swipe;

        public void Begin(int inputNumber, int identifier, Vector3 position)
        {
            _inUse = true;
            _inputNumber = inputNumber;
            _identifier = identifier;
            _currentPosition = position;
            _swipe.AddPoint(position);
        }

        public void MoveTo(Vector3 position)
        {
            _currentPosition = position;
            _swipe.AddPoint(position);
        }

        public void MarkInitialDirectionSent() => _initialDirectionSent = true;

        public void Free()
        {
            _inUse = false;
            _initialDirectionSent = false;
            _swipe.ResetContents();
        }
    }
}
