using Brindlewick;
using Brindlewick.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    using var folderLock = DataFolderLock.Acquire(options.DataFolder);
    using var window = GameWindow.Open();
    var device = new DesktopDevice(options.DataFolder, window);
    using var host = new GameHost(new HostOptions(device, TimeProvider.System)
    {
        Seed = Random.Shared.Next(),
        Environment = Environment.GetEnvironmentVariable,
    });
    device.NeedsNetwork = !host.Settings.IsLocalServer && !new Uri(host.Settings.ServerUri).IsLoopback;
    host.Start();
    new GameLoop(window) { FullRate = () => Scenes.ActiveIndex == (int)Constants.System.Scene.Battle }.Run(host.Runtime);
    host.Runtime.Quit();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
