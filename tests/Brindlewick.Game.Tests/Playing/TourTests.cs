using System.Text.Json;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class TourTests
{
    [Theory]
    [InlineData("fresh")]
    [InlineData("mid")]
    [InlineData("rich")]
    public void A_short_tour_of_the_menu_finds_nothing_amiss(string save)
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["tour", "--save", save, "--short"], [new TourVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        var figures = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]).RootElement;
        int pressed = figures.GetProperty("controls").GetInt32(), windows = figures.GetProperty("windows").GetInt32();
        Assert.True(pressed >= 100 && windows >= 5, $"The tour pressed {pressed} controls in {windows} windows.");
    }
}
