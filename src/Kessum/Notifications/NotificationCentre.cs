using Kessum.Events;

namespace Kessum.Notifications;

/// <summary>
/// The device's local notifications as the library keeps them: a schedule keyed by identifier (the same
/// identifier again replaces the earlier one), shown once the library's clock reaches their time, and the
/// responses to the ones the user acted on. Remote registration is answered on the library's next tick.
/// </summary>
public sealed class NotificationCentre
{
    public const int ResponseEventId = 41;

    private readonly object gate = new();
    private readonly Dictionary<string, ScheduledNotification> pending = new(StringComparer.Ordinal);
    private readonly List<ScheduledNotification> shown = new();
    private readonly List<KessumNotificationResponse> responses = new();
    private readonly Queue<int> registrations = new();
    private volatile bool remoteRegistrationSucceeds = true;
    private int remoteRegistrationRequests;
    private volatile bool lastSandbox;

    /// <summary>The notifications waiting for their time, soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Pending
    {
        get
        {
            lock (gate)
            {
                return pending.Values.OrderBy(n => n.DueAt).ThenBy(n => n.Identifier, StringComparer.Ordinal).ToArray();
            }
        }
    }

    /// <summary>The notifications shown and not yet acted on, in the order they were shown.</summary>
    public IReadOnlyList<ScheduledNotification> Shown
    {
        get
        {
            lock (gate)
            {
                return shown.ToArray();
            }
        }
    }

    public int ResponseCount
    {
        get
        {
            lock (gate)
            {
                return responses.Count;
            }
        }
    }

    public int RemoteRegistrationRequests => Volatile.Read(ref remoteRegistrationRequests);

    /// <summary>Whether the last remote registration asked for the sandbox push service.</summary>
    public bool LastRegistrationWasSandbox => lastSandbox;

    public bool RemoteRegistrationSucceeds
    {
        get => remoteRegistrationSucceeds;
        internal set => remoteRegistrationSucceeds = value;
    }

    internal void Schedule(ScheduledNotification notification)
    {
        lock (gate)
        {
            pending[notification.Identifier] = notification;
            shown.RemoveAll(n => n.Identifier == notification.Identifier);
        }
    }

    /// <summary>Cancels a pending notification; gives false when none of that identifier waits.</summary>
    internal bool Cancel(string identifier)
    {
        lock (gate)
        {
            return pending.Remove(identifier);
        }
    }

    internal void CancelAll()
    {
        lock (gate)
        {
            pending.Clear();
        }
    }

    internal void RegisterForRemote(int callbackId, bool sandbox)
    {
        lastSandbox = sandbox;
        Interlocked.Increment(ref remoteRegistrationRequests);
        lock (gate)
        {
            registrations.Enqueue(callbackId);
        }
    }

    /// <summary>Shows the notifications that are due and answers waiting remote registrations.</summary>
    internal void Tick(KessumLibrary library)
    {
        double now = library.Clock.Now;
        int[] answers;
        lock (gate)
        {
            foreach (ScheduledNotification due in pending.Values.Where(n => n.DueAt <= now).OrderBy(n => n.DueAt).ToArray())
            {
                pending.Remove(due.Identifier);
                shown.Add(due);
            }

            answers = registrations.ToArray();
            registrations.Clear();
        }

        foreach (int callbackId in answers)
        {
            library.InvokeCallback(KessumCallbackShape.B, callbackId, [KessumValue.Bool(remoteRegistrationSucceeds)]);
        }
    }

    /// <summary>The response at an index (borrowed), or null when there is none there.</summary>
    internal KessumNotificationResponse? ResponseAt(int index)
    {
        lock (gate)
        {
            return index >= 0 && index < responses.Count ? responses[index] : null;
        }
    }

    /// <summary>Forgets a handled response and drops the reference the list held.</summary>
    internal void MarkFinished(KessumNotificationResponse response)
    {
        lock (gate)
        {
            if (!responses.Remove(response))
            {
                throw new KessumMisuseException($"the response to '{response.Identifier}' is already finished");
            }
        }

        response.Release();
    }

    /// <summary>
    /// The user taps a shown notification: a response joins the list and event 41 is raised with the
    /// identifier, the user data and the response. The event holds its own reference to the response until
    /// the pump has run it, so a response finished meanwhile is still there for the handler.
    /// </summary>
    internal bool Tap(KessumLibrary library, string identifier)
    {
        KessumNotificationResponse response;
        lock (gate)
        {
            int index = shown.FindIndex(n => n.Identifier == identifier);
            if (index < 0)
            {
                return false;
            }

            ScheduledNotification tapped = shown[index];
            shown.RemoveAt(index);
            response = new KessumNotificationResponse(tapped.Identifier, tapped.UserData);
            Objects.KessumHandles.Register(response);
            responses.Add(response);
            response.Retain();
        }

        try
        {
            library.Raise(
                ResponseEventId,
                [
                    KessumValue.Utf8(response.Identifier),
                    response.UserData is null ? KessumValue.Pointer(0) : KessumValue.Utf8(response.UserData),
                    KessumValue.Pointer(response.Handle),
                ]);
        }
        finally
        {
            library.Arguments.AddPendingRelease(response);
        }

        return true;
    }
}
