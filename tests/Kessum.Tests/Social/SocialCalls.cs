/*
 * Wraps the library's social entries in typed static methods, so the social tests call them as
 * native code would. A wrapper looks its entry up by name through Calls, casts the address to an
 * unmanaged function pointer and invokes it. The compiler can't check such a cast against the
 * entry, so a changed native signature must be changed here by hand. Names go in as Utf8 buffers
 * that last only until the wrapper returns, and strings come back as handles whose characters are
 * copied out through Calls.StringBuffer.
 */
namespace Kessum.Tests.Social;

/// <summary>The social entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class SocialCalls
{
    public static void Initialise() => Calls.Void("kwSocialServices_initialise");

    public static int PrimaryScoresService() => ((delegate* unmanaged<int>)Calls.Entry("kwSocialServices_getPrimaryScoresService"))();

    public static nint Scores(int serviceType) => ((delegate* unmanaged<int, nint>)Calls.Entry("kvSocialScores_getSocialScores"))(serviceType);

    public static int Progress(nint scores, string name)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, int>)Calls.Entry("kvSocialScores_getAchievement"))(scores, text);
    }

    /// <summary>
    /// Takes the name as a raw pointer so that a test can pass 0 for a null name; the string
    /// overload makes the buffer and then calls this one.
    /// </summary>
    public static void SetProgress(nint scores, nint name, int percent) =>
        ((delegate* unmanaged<nint, nint, int, void>)Calls.Entry("kvSocialScores_setAchievement"))(scores, name, percent);

    public static void SetProgress(nint scores, string name, int percent)
    {
        using var text = new Utf8(name);
        SetProgress(scores, text, percent);
    }

    /// <summary>
    /// The flag crosses as an int, 1 or 0, to match the int parameter in the cast.
    /// </summary>
    public static void Authenticate(int serviceType, bool userInitiated) =>
        ((delegate* unmanaged<int, int, void>)Calls.Entry("kwSocialServices_authenticateForService"))(serviceType, userInitiated ? 1 : 0);

    public static void Unauthenticate(int serviceType) => ((delegate* unmanaged<int, void>)Calls.Entry("kwSocialServices_unauthenticateForService"))(serviceType);

    public static int AuthenticationState(int serviceType) => ((delegate* unmanaged<int, int>)Calls.Entry("kwSocialServices_getAuthenticationState"))(serviceType);

    /// <summary>The text of an owned string entry's result, released after reading; null for none.</summary>
    public static string? OwnedText(string entry, int serviceType)
    {
        nint str = ((delegate* unmanaged<int, nint>)Calls.Entry(entry))(serviceType);
        if (str == 0)
        {
            return null;
        }

        int length = 0;
        // Arguments are evaluated left to right, so StringBuffer has filled in length before it is
        // read as the count. The characters must be copied before the release below, which gives
        // up the handle they belong to.
        string text = new((char*)Calls.StringBuffer(str, &length), 0, length);
        Calls.Release(str);
        return text;
    }

    public static void SetScore(nint scores, string name, int score, long context)
    {
        using var text = new Utf8(name);
        ((delegate* unmanaged<nint, nint, int, long, void>)Calls.Entry("kvSocialScores_setScore"))(scores, text, score, context);
    }

    public static int Score(nint scores, string name) => Read<int>("kvSocialScores_getScore", scores, name);

    public static int Rank(nint scores, string name) => Read<int>("kvSocialScores_getRank", scores, name);

    public static long Context(nint scores, string name) => Read<long>("kvSocialScores_getContext", scores, name);

    public static void RequestScoreTable(int serviceType, string name, int firstRow, int numberOfRows, int callbackId)
    {
        using var text = new Utf8(name);
        ((delegate* unmanaged<int, nint, int, int, int, void>)Calls.Entry("kvSocialScores_requestScoreTable"))(serviceType, text, firstRow, numberOfRows, callbackId);
    }

    public static int RowCount(nint table) => ((delegate* unmanaged<nint, int>)Calls.Entry("kvScoreTable_getRowCount"))(table);

    /// <summary>A row with its player's name read out of the table's string, or null when the table has no such row.</summary>
    public static (int Rank, ulong Score, ulong Context, string Name)? Row(nint table, int index)
    {
        int rank = 0;
        ulong score = 0;
        ulong context = 0;
        nint name = 0;
        if (((delegate* unmanaged<nint, int, int*, ulong*, ulong*, nint*, int>)Calls.Entry("kvScoreTable_getRow"))(table, index, &rank, &score, &context, &name) == 0)
        {
            return null;
        }

        int length = 0;
        // Unlike OwnedText, this leaves the name's handle unreleased, because the string belongs
        // to the table.
        return (rank, score, context, new string((char*)Calls.StringBuffer(name, &length), 0, length));
    }

    /// <summary>Sends a name table; identifiers are given as (name index, service type, identifier).</summary>
    public static void SetupTable(string entry, string?[] names, params (int Index, int Type, string Id)[] identifiers)
    {
        var copies = new List<Utf8>();
        try
        {
            nint[] namePointers = names.Select(n => Copy(n, copies)).ToArray();
            // One row of names.Length slots for each of eight service types, 0 to 7; a slot nobody
            // fills stays a null pointer.
            var identifierPointers = new nint[names.Length * 8];
            foreach ((int index, int type, string id) in identifiers)
            {
                // With two names, type 2 and index 1 land in slot 2 * 2 + 1 = 5.
                identifierPointers[(type * names.Length) + index] = Copy(id, copies);
            }

            fixed (nint* n = namePointers)
            fixed (nint* i = identifierPointers)
            {
                ((delegate* unmanaged<int, nint*, nint*, void>)Calls.Entry(entry))(names.Length, n, i);
            }
        }
        finally
        {
            // The texts are freed as soon as the entry has returned, even after an exception, so
            // the library has to keep copies of its own.
            copies.ForEach(c => c.Dispose());
        }
    }

    /// <summary>
    /// T sets the return type in the cast and so has to match the entry's: int for a score or rank,
    /// long for a context.
    /// </summary>
    private static T Read<T>(string entry, nint scores, string name)
        where T : unmanaged
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, T>)Calls.Entry(entry))(scores, text);
    }

    /// <summary>
    /// Adds each buffer to the list so that SetupTable can free it; a null text becomes a null
    /// pointer and leaves nothing to free.
    /// </summary>
    private static nint Copy(string? text, List<Utf8> copies)
    {
        if (text is null)
        {
            return 0;
        }

        var copy = new Utf8(text);
        copies.Add(copy);
        return copy;
    }
}
