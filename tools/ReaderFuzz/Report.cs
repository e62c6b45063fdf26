/*
 * Turns the finished tallies into console text: first a table with a totals row, then the run's
 * seed and time, then a second pass over the tallies for warnings and findings, so that these
 * don't break up the table.
 */
namespace ReaderFuzz;

/// <summary>Prints the run's figures, one line per reader, then each kind of unhandled exception with the input kept for it.</summary>
internal static class Report
{
    public static void Print(IReadOnlyList<ReaderTally> tallies, TimeSpan elapsed, int seed)
    {
        // Max throws on an empty list, so at least one tally is needed. PadRight never shortens,
        // so "all readers" sticks out of its column when every name is under 11 characters.
        int width = tallies.Max(t => t.Reader.Length);
        Console.WriteLine($"{"reader".PadRight(width)}  {"inputs",8}  {"accepted",8}  {"rejected",8}  {"unhandled",9}");
        foreach (ReaderTally t in tallies)
        {
            Console.WriteLine($"{t.Reader.PadRight(width)}  {t.Inputs,8}  {t.Accepted,8}  {t.Rejected,8}  {t.Unhandled,9}");
        }

        Console.WriteLine($"{"all readers".PadRight(width)}  {tallies.Sum(t => t.Inputs),8}  {tallies.Sum(t => t.Accepted),8}  {tallies.Sum(t => t.Rejected),8}  {tallies.Sum(t => t.Unhandled),9}");
        Console.WriteLine($"seed {seed}, {elapsed.TotalSeconds:F0} s; rejected = refused with the reader's own error (thrown, or caught by its loader and logged)");
        foreach (ReaderTally t in tallies)
        {
            foreach (string refused in t.RefusedSeeds)
            {
                Console.WriteLine($"warning: {t.Reader} refuses its undamaged seed {refused}");
            }

            foreach (Finding f in t.Findings)
            {
                Console.WriteLine($"unhandled in {t.Reader} ({f.Count}x): {f.Description}");
                Console.WriteLine($"    first input: {f.InputFile} (stack trace beside it)");
            }
        }
    }
}
