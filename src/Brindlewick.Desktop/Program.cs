using Brindlewick.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Usage);
    else
        DesktopGame.Run(options.DataFolder, profileStart: true);

    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
