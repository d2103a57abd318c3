/*
 * Compares the maps under docs with those the devkit makes afresh from the same root, and checks
 * how three bosses' moves are classed from the source files. Both tests read the working tree, so
 * a change to the game can fail them until the maps are written again or the expected classes are
 * changed.
 */
using Brindlewick.Battle.Bosses;
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public sealed class DocMapsTests
{
    [Fact]
    public void The_committed_maps_are_what_the_devkit_makes_of_the_game_as_it_stands()
    {
        string root = DocMaps.Root;
        foreach (var (file, text) in DocMaps.Make(root))
        {
            string path = Path.Combine(root, "docs", file);
            Assert.True(File.Exists(path), $"docs/{file} is missing: run scripts/devkit maps and commit what it writes.");
            string committed = File.ReadAllText(path);
            // The whole text must match, so whitespace and line endings count too.
            if (committed != text)
            {
                var (line, made) = committed.Split('\n').Zip(text.Split('\n')).Index().FirstOrDefault(pair => pair.Item.First != pair.Item.Second) is var (index, pair)
                    ? (index + 1, pair.Second) : (0, "");
                Assert.Fail($"docs/{file} differs from what the game makes, first at line {line}, which is now:\n{made}\nRun scripts/devkit maps and commit what it writes.");
            }
        }
    }

    [Fact]
    public void A_boss_is_said_to_use_the_moves_that_its_own_files_and_its_bosses_bases_call()
    {
        var moves = new BossMoves(new SourceFiles(DocMaps.Root));

        Assert.Equal("shared", moves.Of(typeof(EvilFrogBossUnit)));
        Assert.Equal("both", moves.Of(typeof(SingulBossUnit)));

        // Its base ASnakeBoss lies among the bosses and fans its shots; BossUnit itself is no boss's own.
        Assert.Equal("shared", moves.Of(typeof(SnakeBossUnit)));
    }
}
