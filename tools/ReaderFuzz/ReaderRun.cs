namespace ReaderFuzz;

/// <summary>Feeds one reader its seeds, then the given number of mutated inputs, an equal share of each kind of damage.</summary>
internal static class ReaderRun
{
    private static readonly MutationKind[] Kinds = Enum.GetValues<MutationKind>();

    public static ReaderTally Run(ReaderUnderTest reader, int inputs, int seed, string findingsFolder)
    {
        var tally = new ReaderTally(reader.Name);
        foreach (Seed s in reader.Seeds)
        {
            if (reader.Read(s.File.Bytes) != Verdict.Accepted)
            {
                tally.RefusedSeeds.Add(s.Name);
            }
        }

        var mutator = new Mutator(new Random(seed ^ StableHash(reader.Name)));
        var random = new Random(seed);
        for (int i = 0; i < inputs; i++)
        {
            Seed from = reader.Seeds[random.Next(reader.Seeds.Count)];
            byte[] input = mutator.Mutate(from, Kinds[i % Kinds.Length]);
            try
            {
                tally.Count(reader.Read(input));
            }
            catch (Exception e)
            {
                tally.CountUnhandled(e, input, findingsFolder);
            }
        }

        return tally;
    }

    // string.GetHashCode differs between processes, and a run must repeat.
    private static int StableHash(string text)
    {
        unchecked
        {
            int hash = (int)2166136261;
            foreach (char c in text)
            {
                hash = (hash ^ c) * 16777619;
            }

            return hash;
        }
    }
}
