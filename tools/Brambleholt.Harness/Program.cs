using Brambleholt.Harness.Commands;
using Brambleholt.Harness.Commands.Play;

HarnessCommand[] commands =
[
    new("check", "", "reads all content and tells every mistake in it", Check.Run),
    new("shots", "DIR [LANGUAGE]", "writes pictures of the game, in English or the named language", Shots.Run),
    new("play", "[LEVEL...] [--verbose]", "wins levels with the pointer alone, and the chapter in order", Play.Run),
];

try
{
    var command =
        commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) ?? throw new UsageException();
    return command.Run(args[1..]) ? 0 : 1;
}
catch (UsageException)
{
    Console.Error.WriteLine($"Commands:\n{string.Join('\n', commands)}");
    return 2;
}
catch (Exception failure) when (failure is DriverException or ContentException)
{
    // The message says what went wrong and where; its trace would only bury that.
    Console.Error.WriteLine(failure.Message);
    return 1;
}
