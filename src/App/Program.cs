using Engine.Backends.Raylib;
using Engine.Hosting;
using Game;
using Kessum.LiveEvents;

namespace App;

public static class Program
{
    public static readonly AppIdentity Identity = new("com.tarrowbygames.cricketcareer", "Cricket Career", "0.1.0");

    public static int Main(string[] args)
    {
        try
        {
            LaunchOptions launch = LaunchOptions.Parse(args);
            HostOptions options = HostOptions.Parse(launch.HostArguments);
            if (launch.AnalyticsReport)
            {
                AnalyticsReport.Print(Engine.Platform.AppInfo.ResolvePersistentDataPath(options.DataDir, Identity.ProductName), Console.Out);
                return 0;
            }


            // The player-creation screen opens over the menus, as on a first run, rather than as a scene of its own.
            bool creation = options.Scene == CustomisationScene.Name;
            if (creation)
            {
                options = options with { Scene = null };
            }

            if (launch.Level is not null && options.Screenshot is not null && options.Frames is null)
            {
                // A screenshot of a launched level is of the match, not of the first frame's menus.
                options = options with { Frames = LevelLaunch.ScreenshotFrames };
            }

            if (launch.EventClockHours is double hours)
            {
                // Read by the stand-in library when its live events open.
                Environment.SetEnvironmentVariable(LiveEventClockSetting.Variable, hours.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
            }

            GameHost host = options.Headless ? new HeadlessHost(Identity, options) : new WindowHost(Identity, options);
            host.Start(GameScenes.Register, GameScenes.First);
            if (launch.Autoplay)
            {
                AutoBatter.Prepare();
            }

            if (launch.Level is int level)
            {
                LevelLaunch.Prepare(host.Runtime, level);
            }
            else if (creation)
            {
                CustomisationLaunch.Prepare(host.Runtime);
            }

            return host.Run();
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"{Identity.ProductName}: {e.Message}");
            Console.Error.WriteLine(HostOptions.Usage);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
    }
}
