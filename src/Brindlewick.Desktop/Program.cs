/*
 * Prints the usage or runs the game, then returns 0; a StartupException is reported to the player
 * and returns 1.
 */
using Brindlewick.Desktop;

// Still null in the handler when parsing itself failed, and then there is no data folder to log
// in.
Options? options = null;
try
{
    options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Usage);
    else
        DesktopGame.Run(options.DataFolder, profileStart: true, clockShift: options.ClockShift);

    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    if (options != null && problem.CanBeLogged)
        new BoundedLog(Path.Combine(options.DataFolder, GameHost.LogFile), TimeProvider.System).Write($"Not started: {problem.Message}");

    if (problem.TextKey != null)
        RefusalScreen.Show(problem);

    return 1;
}
