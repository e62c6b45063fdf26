using System.Collections;
using Corvane.Helpers;
using Engine.Core;

namespace Corvane.Cloud.LiveEvents;

public sealed partial class LiveEventType
{
    /// <summary>
    /// One view of a type's events by position. A position keeps the wrapper first read there; a view with
    /// a membership test drops, at most once per frame and only when next read, the events that have left
    /// it, so the rest move down to the positions the native list now gives them.
    /// </summary>
    public sealed class LiveEventCollection : IEnumerable<LiveEvent?>
    {
        private readonly ObjectListCache<LiveEvent> ListCache = new();
        private readonly nint Ptr;
        private readonly LiveEventCountDelegate CountDelegate;
        private readonly LiveEventGetDelegate GetDelegate;
        private readonly Predicate<LiveEvent>? Condition;
        private int _lastUpdateFrame;

        public LiveEventCollection(nint ptr, LiveEventCountDelegate countDelegate, LiveEventGetDelegate getDelegate)
            : this(ptr, countDelegate, getDelegate, null)
        {
        }

        public LiveEventCollection(nint ptr, LiveEventCountDelegate countDelegate, LiveEventGetDelegate getDelegate, Predicate<LiveEvent>? condition)
        {
            Ptr = ptr;
            CountDelegate = countDelegate;
            GetDelegate = getDelegate;
            Condition = condition;
        }

        /// <summary>Asked of the library on every read.</summary>
        public int EventCount => CountDelegate(Ptr);

        public LiveEvent? this[int index]
        {
            get
            {
                UpdateCollection();
                return GetEvent(index);
            }
        }

        /// <summary>
        /// The event at a position; outside 0 to max(0, count - 1) an out-of-range error, so an empty view
        /// answers position 0 with null.
        /// </summary>
        public LiveEvent? GetEvent(int index)
        {
            UpdateCollection();
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, EventCount - 1));
            return ListCache.GetOrSetCachedObject(index, i => LiveEvent.GetOrAddLiveEvent(GetDelegate(Ptr, i)));
        }

        public void UpdateCollection()
        {
            int frame = Time.FrameCount;
            if (_lastUpdateFrame == frame || Condition is null)
            {
                return;
            }

            for (int i = ListCache.Count - 1; i >= 0; i--)
            {
                if (ListCache[i] is { } cached && !Condition(cached))
                {
                    ListCache.RemoveCachedObject(i, true);
                }
            }

            _lastUpdateFrame = frame;
        }

        public IEnumerator<LiveEvent?> GetEnumerator()
        {
            UpdateCollection();
            int count = EventCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetEvent(i);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
