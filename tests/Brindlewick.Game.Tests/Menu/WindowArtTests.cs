using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The menu hands the card the windows that it made ahead and that have not opened yet, again and again until they open.</summary>
public sealed class WindowArtTests : MenuTest
{
    [Fact]
    public void The_unopened_windows_are_handed_over_again_soon_after_the_card_lets_go_of_all_its_pictures()
    {
        var card = new Card();
        Graphics.Device = card;
        var art = Scenes.Find<WindowArt>()!;
        (art.quietFrames, art.renewSeconds) = (1, 600);
        game.Run(3);
        var window = MenuCore.windows.GetWindow<LeaderboardRegisterWindow>().SceneObject;
        Assert.Equal(1, card.HandedOver(window));

        game.Run(3);
        Assert.Equal(1, card.HandedOver(window));

        card.Packings++;
        game.Run(3);
        Assert.Equal(2, card.HandedOver(window));
    }

    /// <summary>Counts what it is handed ahead, and packs its atlas when told to.</summary>
    sealed class Card : IGraphicsDevice
    {
        readonly List<SceneObject> handed = [];

        public int Packings { get; set; }

        public int HandedOver(SceneObject tree) => handed.Count(each => each == tree);

        public void HandOverAhead(SceneObject hidden, bool scales = true) => handed.Add(hidden);

        public void Render(Camera camera, RenderTexture target, bool withInterface)
        {
        }

        public void Blit(Texture source, RenderTexture target, Material? material)
        {
        }

        public void Release(RenderTexture target)
        {
        }
    }
}
