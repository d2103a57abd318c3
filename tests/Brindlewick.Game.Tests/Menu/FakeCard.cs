using System.Runtime.CompilerServices;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>
/// A card that draws nothing: it counts the trees that it is handed ahead, noting whether their pictures were painted by then, and
/// packs its atlas when told to. Set as the device, it has the game paint ahead as it would for a window.
/// </summary>
sealed class FakeCard : IGraphicsDevice
{
    readonly List<(SceneObject Tree, bool Painted)> handed = [];

    public int Packings { get; set; }

    /// <summary>How many pictures of a camera it was asked for, such as the still that the menu blurs once its windows are made.</summary>
    public int Renders { get; private set; }

    public int HandedOver(SceneObject tree) => handed.Count(each => each.Tree == tree);

    /// <summary>The trees handed over so far whose pictures were not all painted when they came.</summary>
    public IEnumerable<SceneObject> HandedUnpainted => handed.Where(each => !each.Painted).Select(each => each.Tree);

    public int Count => handed.Count;

    public void HandOverAhead(SceneObject hidden, bool scales = true) =>
        handed.Add((hidden, hidden.GetAllInChildren<Image>(includeInactive: true).All(image => IsPainted(image.Sprite?.Texture))));

    /// <summary>A picture that a window shows is painted, or is none that can be: none at all, or one that the card draws into.</summary>
    public static bool IsPainted(Texture? picture) => picture is null or RenderTexture or { IsPainted: true };

    /// <summary>
    /// Steps the game until the condition holds, giving the painters time: they work on other threads, beside the game's manual
    /// clock, so that a game stepped as fast as it can would run out of patience long before they are done.
    /// </summary>
    public static void RunWhilePainting(HeadlessGame game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.RunUntil(() =>
        {
            Thread.Sleep(1);
            return condition();
        }, seconds: 600, what);

    public void Render(Camera camera, RenderTexture target, bool withInterface) => Renders++;

    public void Blit(Texture source, RenderTexture target, Material? material)
    {
    }

    public void Release(RenderTexture target)
    {
    }
}
