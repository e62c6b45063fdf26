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

    public static void SetProgress(nint scores, nint name, int percent) =>
        ((delegate* unmanaged<nint, nint, int, void>)Calls.Entry("kvSocialScores_setAchievement"))(scores, name, percent);

    public static void SetProgress(nint scores, string name, int percent)
    {
        using var text = new Utf8(name);
        SetProgress(scores, text, percent);
    }

    /// <summary>Sends a name table; identifiers are given as (name index, service type, identifier).</summary>
    public static void SetupTable(string entry, string?[] names, params (int Index, int Type, string Id)[] identifiers)
    {
        var copies = new List<Utf8>();
        try
        {
            nint[] namePointers = names.Select(n => Copy(n, copies)).ToArray();
            var identifierPointers = new nint[names.Length * 8];
            foreach ((int index, int type, string id) in identifiers)
            {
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
            copies.ForEach(c => c.Dispose());
        }
    }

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
