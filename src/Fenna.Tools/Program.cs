using System.CommandLine;
using Fenna.Tools;

var tool = new RootCommand("Fenna's content makers, screenshots and measurements.")
{
    BenchCommand.Create(),
};
return tool.Parse(args).Invoke();
