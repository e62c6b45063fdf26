/*
 * Turns a command line into an immutable record of run settings. Parse starts from the defaults
 * and goes through the arguments left to right, swapping the record for a changed copy at each
 * option, so a repeated option keeps its last value. An unknown option, a missing value or a bad
 * number throws HostOptionsException, so the caller gets no partial result.
 */
using System.Globalization;

namespace Engine.Hosting;

/// <summary>The command-line options every host understands.</summary>
public sealed record HostOptions
{
    public const string Usage =
        "options: --frames N  --screenshot FILE.png  --data-dir DIR  --scene NAME  --seed N  --headless";

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Write the last frame to this PNG file, then quit.</summary>
    public string? Screenshot { get; init; }

    public string? DataDir { get; init; }

    /// <summary>Start in this scene instead of the game's first one.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; }

    public bool Headless { get; init; }

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            options = arg switch
            {
                "--frames" => options with { Frames = PositiveInt(arg, Value(args, ref i)) },
                "--screenshot" => options with { Screenshot = Value(args, ref i) },
                "--data-dir" => options with { DataDir = Value(args, ref i) },
                "--scene" => options with { Scene = Value(args, ref i) },
                "--seed" => options with { Seed = Int(arg, Value(args, ref i)) },
                "--headless" => options with { Headless = true },
                _ => throw new HostOptionsException($"unknown option '{arg}'"),
            };
        }

        return options;
    }

    /// <summary>
    /// Reads the argument after the option at i and moves i onto it, so the loop's own i++ then
    /// lands on the next option. With --frames 30 --headless, i goes from 0 to 1 here and to 2 in
    /// the loop. Text starting with two dashes counts as a missing value, but one dash passes, so
    /// --seed -5 works.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        string name = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new HostOptionsException($"{name} needs a value");
        }

        i++;
        return args[i];
    }

    private static int Int(string name, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new HostOptionsException($"{name} takes a whole number, not '{text}'");

    private static int PositiveInt(string name, string text)
    {
        int value = Int(name, text);
        return value > 0 ? value : throw new HostOptionsException($"{name} must be at least 1, not {value}");
    }
}
