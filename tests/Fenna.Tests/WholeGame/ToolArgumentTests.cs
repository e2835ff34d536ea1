/*
 * Parses command lines against the tool's four commands without invoking any, so the errors come
 * from parsing alone. A case with a complaint must give one error containing that text, and a case
 * with null must give none.
 */
using System.CommandLine;

namespace Fenna.Tests;

public sealed class ToolArgumentTests
{
    /// <summary>
    /// Holds factories, not commands, so each case builds a fresh command tree.
    /// </summary>
    private static readonly Func<Command>[] Commands =
        [ShotsCommand.Create, LevelsCommand.Create, SoakCommand.Create, JourneyCommand.Create];

    [Theory]
    [InlineData("shots --out Fenna.dll", "--out takes")]
    [InlineData("shots --out pictures --lang xx", "'xx'")]
    [InlineData("shots --out pictures --only (", "--only takes")]
    [InlineData("shots --out pictures --only NoSuchShot", "--only takes")]
    [InlineData("levels play --from 0", "from 1 to 400")]
    [InlineData("levels play --from 9 --to 3", "--to must not")]
    [InlineData("levels play --from x --to 3", "--from takes")]
    [InlineData("levels tune --runs 0", "--runs takes")]
    [InlineData("soak --seeds", "--seeds")]
    [InlineData("soak --seeds 0..2147483647", "--seeds takes")]
    [InlineData("soak --minutes NaN", "--minutes takes")]
    [InlineData("journey --levels 401", "--levels takes")]
    [InlineData("levels play --from 3 --to 3 --runs 2 --seed 7", null)]
    [InlineData("soak --seeds 3..5 --minutes 2", null)]
    public void ABadArgumentIsNamedBeforeAnyWorkBegins(string line, string? complaint)
    {
        var tool = new RootCommand();
        foreach (var create in Commands)
            tool.Add(create());

        var errors = tool.Parse(line).Errors;

        // Single also rejects a second error: "--from 9 --to 3" must yield just the complaint
        // about --to.
        if (complaint is null)
            Assert.Empty(errors);
        else
            Assert.Contains(complaint, Assert.Single(errors).Message);
    }
}
