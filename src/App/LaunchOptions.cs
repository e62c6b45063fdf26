using System.Globalization;
using Engine.Hosting;

namespace App;

/// <summary>
/// The game's own command-line option, taken out before the host reads the rest: <c>--level N</c> launches career
/// level N from the menus as a player would, with the profile moved on to it.
/// </summary>
public sealed record LaunchOptions(int? Level, IReadOnlyList<string> HostArguments)
{
    public const string LevelOption = "--level";
    public const string Usage = "game options: --level N";

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var rest = new List<string>();
        int? level = null;
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != LevelOption)
            {
                rest.Add(args[i]);
                continue;
            }

            if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number < 1)
            {
                throw new HostOptionsException($"{LevelOption} takes a level number from 1");
            }

            level = number;
            i++;
        }

        return new LaunchOptions(level, rest);
    }
}
