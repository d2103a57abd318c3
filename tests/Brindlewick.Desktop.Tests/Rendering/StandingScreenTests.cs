using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>A screen that stands still hands the card nothing new: its pictures and render textures stay where they were put.</summary>
[Collection(nameof(Photographer))]
public sealed class StandingScreenTests
{
    /// <summary>Frames in which windows open, counters arrive, tweens end and every picture is handed over at its size.</summary>
    const int Settled = 150;

    const int Watched = 30;

    [Theory]
    [InlineData("map")]
    [InlineData("equipment")]
    [InlineData("heroes")]
    [InlineData("talents")]
    [InlineData("room")]
    public void A_standing_screen_uploads_and_redraws_nothing(string screen)
    {
        using var game = Photographer.InMenu();
        switch (screen)
        {
            case "equipment":
                game.OpenEquipment();
                break;
            case "heroes":
                game.OpenEquipment().Press("Heroes");
                break;
            case "talents":
                game.OpenPerks();
                break;
            case "room":
                game.EnterWorld(Constants.World.ID.Atlantis).RunToRoom().RemoveEnemies();
                break;
        }

        Frames(game, Settled);
        Assert.Equal((0, 0), Frames(game, Watched));

        // A picture that comes into sight is counted, once.
        var cover = UiRect.Create("cover", Canvas.Create("canvas").SceneObject).Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(100));
        cover.SceneObject.Add<RawImage>().Texture = Texture.Solid("new picture", 8, 8, Color.Red);
        Assert.Equal((1, 0), Frames(game, Watched));
    }

    /// <summary>Uploads and redraws over some frames, each taken as the menu shows it, at the window's usual height.</summary>
    static (int Uploads, int Redraws) Frames(HeadlessGame game, int count)
    {
        var total = (Uploads: 0, Redraws: 0);
        for (int i = 0; i < count; i++)
        {
            game.Step();
            var asked = Photographer.Take(smooth: false).Asked;
            total = (total.Uploads + asked.Uploads, total.Redraws + asked.Redraws);
        }

        return total;
    }
}
