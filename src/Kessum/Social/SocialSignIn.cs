using Kessum.Events;

namespace Kessum.Social;

/// <summary>
/// The player's sign-in, one state per service type. Only a type with a service here can be signed in to: a
/// sign-in started is Authenticating at once and Authenticated at the next pump, each change raised as event 42.
/// </summary>
internal sealed class SocialSignIn(KessumLibrary library, Func<int, bool> hasService)
{
    public const int NotAuthenticated = 0;
    public const int Authenticating = 1;
    public const int Authenticated = 2;

    private const int AuthenticationChangeEvent = 42;

    private readonly object gate = new();
    private readonly int[] states = new int[SocialLayer.ServiceTypeCount];

    public int StateOf(int serviceType)
    {
        lock (gate)
        {
            return IsType(serviceType) ? states[serviceType] : NotAuthenticated;
        }
    }

    public void Authenticate(int serviceType)
    {
        if (!IsType(serviceType) || !hasService(serviceType) || !Move(serviceType, NotAuthenticated, Authenticating))
        {
            return;
        }

        Raise(serviceType, Authenticating);
    }

    public void Unauthenticate(int serviceType)
    {
        lock (gate)
        {
            if (!IsType(serviceType) || states[serviceType] == NotAuthenticated)
            {
                return;
            }

            states[serviceType] = NotAuthenticated;
        }

        Raise(serviceType, NotAuthenticated);
    }

    /// <summary>Completes every sign-in under way.</summary>
    public void Pump()
    {
        for (int type = 0; type < SocialLayer.ServiceTypeCount; type++)
        {
            if (Move(type, Authenticating, Authenticated))
            {
                Raise(type, Authenticated);
            }
        }
    }

    private static bool IsType(int serviceType) => serviceType is > 0 and < SocialLayer.ServiceTypeCount;

    private bool Move(int serviceType, int from, int to)
    {
        lock (gate)
        {
            if (states[serviceType] != from)
            {
                return false;
            }

            states[serviceType] = to;
            return true;
        }
    }

    private void Raise(int serviceType, int state) =>
        library.Raise(AuthenticationChangeEvent, [KessumValue.Int(serviceType), KessumValue.Int(state)]);
}
