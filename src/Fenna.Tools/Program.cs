using System.CommandLine;

var tool = new RootCommand("Fenna's content makers, screenshots and measurements.")
{
};
return tool.Parse(args).Invoke();
