/*
 * Hands the arguments to one of the developer commands and returns its exit code.
 */
using System.CommandLine;
using Vellis.Dev;

var root = new RootCommand("The developer's tools. Besides these, ./dev build builds and ./dev unit [NAME] runs tests.")
{
    CheckCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MapCommand.Create(),
    NavCompareCommand.Create(),
};

try
{
    // With the library's own handler off, exceptions reach the catch below, which reduces two
    // kinds to their message and exit code 1.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is ContentException or Vellis.Desktop.StartException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
