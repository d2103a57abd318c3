using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class TourTests
{
    [Theory]
    [InlineData(TourSave.Fresh)]
    [InlineData(TourSave.Mid)]
    [InlineData(TourSave.Rich)]
    public void A_short_tour_of_the_menu_finds_nothing_amiss(TourSave save)
    {
        using var game = new HeadlessGame();
        var tour = new Tour(game, save, Tour.ShortPresses);

        tour.Walk();

        Assert.Empty(tour.Findings);
        Assert.True(tour.Pressed >= 100 && tour.Windows.Count >= 5, $"The tour pressed {tour.Pressed} controls in {tour.Windows.Count} windows.");
    }
}
