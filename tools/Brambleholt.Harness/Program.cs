/*
 * Looks up the first argument by name in a table of commands and runs the match with the arguments
 * that follow it. The outcome reaches the caller as the exit code: 0 when the command returns
 * true, 1 when it returns false or a driver or content error stops it, 2 for wrong usage. Other
 * exceptions are not caught here, so they keep their trace.
 */
using Brambleholt.Harness.Commands;
using Brambleholt.Harness.Commands.Bench;
using Brambleholt.Harness.Commands.Kills;
using Brambleholt.Harness.Commands.Monkey;
using Brambleholt.Harness.Commands.Play;

HarnessCommand[] commands =
[
    new("check", "", "reads all content and tells every mistake in it", Check.Run),
    new(
        "shots",
        "DIR [LANGUAGE] [--size WxH,...] [--only WORD,...]",
        "writes pictures of the game, in English or the named language, in windows of the given sizes",
        Shots.Run
    ),
    new(
        "play",
        "[LEVEL... [--seeds N-M] | --road] [--novice] [--verbose]",
        "wins levels with the pointer alone, and the chapter in order (--road: only that); --novice as a first-time player",
        Play.Run
    ),
    new(
        "monkey",
        "[--seed N] [--minutes M] [--on YYYY-MM-DD]",
        "plays at random for M minutes of game time, checking as it goes",
        Monkey.Run
    ),
    new("bench", "[--published DIR]", "measures a full camp in the real window against its targets", Bench.Run),
    new(
        "kills",
        "[--times N] [--seed N] [--game PATH]",
        "kills the real game at random moments of play, and checks its files and its next start",
        Kills.Run
    ),
];

try
{
    // With no arguments the name sought is null, which matches no command, so an empty command
    // line ends in the usage text. This also keeps the slice below from running on an empty array.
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
