using System.CommandLine;
using Fenna.Tools;

var tool = new RootCommand("Fenna's content makers, screenshots and measurements.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    FarmCommand.Create(),
    SoakCommand.Create(),
    JourneyCommand.Create(),
    LevelsCommand.Create(),
    SoundsCommand.Create(),
};
return tool.Parse(args).Invoke();
