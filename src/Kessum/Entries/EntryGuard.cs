namespace Kessum.Entries;

/// <summary>
/// Runs an entry's body so that nothing escapes across the C boundary (an exception there would end the
/// process): misuse and failures are reported through the log callback and the entry returns 0 or null.
/// Calls before setupPlugin are flagged; calls after destroyPlugin are tolerated.
/// </summary>
internal static class EntryGuard
{
    private static readonly HashSet<string> AllowedBeforeSetup = new(StringComparer.Ordinal) { "setupPlugin", "setStoreID", "setStoreLink" };

    public static T Run<T>(string entry, Func<KessumLibrary, T> body)
    {
        KessumLibrary library = KessumLibrary.Current;
        try
        {
            library.Diagnostics.CountCall(entry);
            if (!library.IsSetUp && !library.IsDestroyed && !AllowedBeforeSetup.Contains(entry))
            {
                library.Report(KessumLogLevel.Warning, $"{entry} called before setupPlugin");
            }

            return body(library);
        }
        catch (KessumMisuseException e)
        {
            library.Report(KessumLogLevel.Error, $"{entry}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            library.Report(KessumLogLevel.Error, $"{entry}: {e.Message}");
        }
        catch (Exception e)
        {
            library.Report(KessumLogLevel.Critical, $"{entry} failed: {e}");
        }

        return default!;
    }

    public static void Run(string entry, Action<KessumLibrary> body) =>
        Run(entry, library =>
        {
            body(library);
            return 0;
        });
}
