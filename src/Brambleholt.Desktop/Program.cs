/*
 * Picks help, version or the game from the command line; refusals worded for the player are shown
 * and give exit code 1.
 */
using Brambleholt.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Usage);
    else if (options.ShowVersion)
        Console.WriteLine($"{Product.Name} {Product.Version}");
    else
        DesktopHost.Run(options);
    return 0;
}
catch (Exception refusal) when (refusal is StartUpException or DataFolderException or ContentException)
{
    RefusalBox.Tell(refusal.Message);
    return 1;
}
