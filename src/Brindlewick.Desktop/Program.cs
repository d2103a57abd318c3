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
    using var runtime = new Runtime();
    new GameLoop(window).Run(runtime);
    runtime.Quit();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
