/*
 * Wraps the cloud exports for the tests, using Calls to find each entry and casting it to the
 * signature written here. Entries that share a shape go through a few general wrappers that take
 * the name, and the rest have a wrapper of their own. Text going in is converted to UTF-8 for the
 * length of the call, and text coming out is copied into managed strings. Only Activity gives back
 * what it received; for other owned results the caller calls Calls.Release.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests.Cloud;

/// <summary>The cloud entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class CloudCalls
{
    public static int Int(string entry) => ((delegate* unmanaged<int>)Calls.Entry(entry))();

    public static nint Pointer(string entry) => ((delegate* unmanaged<nint>)Calls.Entry(entry))();

    public static void WithInt(string entry, int value) => ((delegate* unmanaged<int, void>)Calls.Entry(entry))(value);

    public static void WithPointer(string entry, nint value) => ((delegate* unmanaged<nint, void>)Calls.Entry(entry))(value);

    public static void Start() => WithInt("cloudServices_serviceStart", 0);

    public static int Status() => Int("cloudServices_getSynchroniseStatus");

    public static nint UrlPath(int url) => ((delegate* unmanaged<int, nint>)Calls.Entry("cloudServices_getUrlPath"))(url);

    public static int DaysSinceInstall() => Int("cloudServices_getDaysSinceInstall");

    public static int RetainedDayCount(int start, int end) => ((delegate* unmanaged<int, int, int>)Calls.Entry("cloudServices_getRetainedDayCount"))(start, end);

    /// <summary>The activity bytes, with the owned buffer handed back as the framework does.</summary>
    public static byte[] Activity(int start, int end)
    {
        nint buffer = ((delegate* unmanaged<int, int, nint>)Calls.Entry("cloudServices_getRetainedDayActivity"))(start, end);
        // The size is worked out again from the range, since the entry returns only an address.
        // Subtracting as long keeps extreme ends from wrapping, and an end before the start gives
        // 0 bytes. The copy has to come before Free.
        byte[] bytes = new ReadOnlySpan<byte>((void*)buffer, (int)Math.Max(0, (long)end - start + 1)).ToArray();
        Calls.Free(buffer);
        return bytes;
    }

    /// <summary>
    /// Copies zero-terminated UTF-8 and gives null for a zero pointer. Nothing is freed, so the
    /// text is treated as borrowed from the account.
    /// </summary>
    public static string? AccountText(string entry, nint account) => Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, nint>)Calls.Entry(entry))(account));

    /// <summary>The text of a native string, borrowed or not.</summary>
    public static string? Text(nint str)
    {
        // A zero handle becomes null, which keeps a missing string apart from an empty one. The
        // handle is not released here, so a caller that owns it must do that after reading.
        if (str == 0)
        {
            return null;
        }

        int length;
        nint units = Calls.StringBuffer(str, &length);
        return new string((char*)units, 0, length);
    }

    public static nint ConvertDisplayUid(string? displayUid)
    {
        // A null id is passed on as pointer 0, so tests can reach the null case of the entry;
        // using accepts a null resource.
        using var text = displayUid is null ? null : new Utf8(displayUid);
        return ((delegate* unmanaged<nint, nint>)Calls.Entry("cloudServices_convertDisplayUIDToUserIDR"))(text?.Pointer ?? 0);
    }

    public static void RegisterEmail(string address)
    {
        using var text = new Utf8(address);
        ((delegate* unmanaged<nint, int, void>)Calls.Entry("cloudServices_registerEmailAddress"))(text, 1);
    }

    public static void SendEmail(string from)
    {
        using var text = new Utf8(from);
        ((delegate* unmanaged<nint, nint, nint, void>)Calls.Entry("cloudServices_sendEmailAsText"))(text, text, text);
    }

    public static void SetSocialIdentity(int network, string? id, bool loggedIn)
    {
        // A null id goes in as 0, the third pointer argument is always 0, and the login state
        // travels as 1 or 0.
        using var text = id is null ? null : new Utf8(id);
        ((delegate* unmanaged<int, nint, nint, int, void>)Calls.Entry("cloudServices_setSocialNetworkIdentity"))(network, text?.Pointer ?? 0, 0, loggedIn ? 1 : 0);
    }

    /// <summary>One framework pump as far as the library sees it.</summary>
    public static void Pump()
    {
        // Begin and end are called as a pair, in this order. Status changes and day changes that
        // wait for the pump show up only after it.
        Calls.Void("eventManager_beginUpdate");
        Calls.Void("eventManager_endUpdate");
    }
}
