/*
 * Gathers the tool's commands under one root, which must hold them before Arguments.Run reads
 * args; its result is the exit code.
 */
using Fenna.Desktop;
using Fenna.Tools;

var tool = Arguments.Root("./tool", "Fenna's content makers, screenshots and measurements.");
tool.Add(ShotsCommand.Create());
tool.Add(BenchCommand.Create());
tool.Add(FarmCommand.Create());
tool.Add(SoakCommand.Create());
tool.Add(JourneyCommand.Create());
tool.Add(LevelsCommand.Create());
tool.Add(SoundsCommand.Create());
return Arguments.Run(tool, args);
