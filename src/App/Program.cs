using Engine.Backends.Raylib;
using Engine.Hosting;
using Game;

namespace App;

public static class Program
{
    public static readonly AppIdentity Identity = new("com.tarrowbygames.cricketcareer", "Cricket Career", "0.1.0");

    public static int Main(string[] args)
    {
        try
        {
            HostOptions options = HostOptions.Parse(args);
            GameHost host = options.Headless ? new HeadlessHost(Identity, options) : new WindowHost(Identity, options);
            host.Start(GameScenes.Register, GameScenes.First);
            return host.Run();
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"{Identity.ProductName}: {e.Message}");
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
    }
}
