using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brindlewick.Desktop;

/// <summary>
/// Has pictures painted and meshes built before they are drawn: all that a frame needs side by side on every core, and what is
/// still out of sight in the background.
/// </summary>
sealed class ArtLoader
{
    /// <summary>So many pictures or fewer are painted on the drawing thread alone.</summary>
    const int FewEnoughToPaintAlone = 48;

    readonly HashSet<object> needed = [];
    readonly ConditionalWeakTable<object, Task> started = [];

    /// <summary>The render textures that were asked for since this was last emptied.</summary>
    public List<RenderTexture> Targets { get; } = [];

    /// <summary>The height in pixels of the picture that is gathered for, which chooses the meshes to build.</summary>
    public int PixelHeight { get; set; }

    public void Ask(Renderer renderer, bool inSight)
    {
        Ask(renderer.Material, inSight);
        Ask(renderer.HasOverrides ? renderer.Overrides : null, inSight);
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } when mesh.For(PixelHeight) is { IsBuilt: false } shown:
                Order(shown, inSight);
                break;
            case SpriteRenderer flat:
                Ask(flat.Sprite?.Texture, inSight);
                break;
            case RibbonRenderer ribbon:
                Ask(ribbon.Sprite?.Texture, inSight);
                break;
            case ParticleEmitter emitter:
                Ask(emitter.Sprite?.Texture, inSight);
                break;
        }
    }

    public void Ask(PropertyBlock? values, bool inSight = true)
    {
        Ask(values?.GetTexture(ShaderProperty.MainTex), inSight);
        Ask(values?.GetTexture(ShaderProperty.Shadows), inSight);
    }

    public void Ask(Texture? texture, bool inSight = true)
    {
        if (texture is RenderTexture target)
            Targets.Add(target);
        else if (texture is { IsPainted: false })
            Order(texture, inSight);
    }

    /// <summary>Returns when all that is in sight is ready, and answers whether there was anything to wait for.</summary>
    public bool Finish()
    {
        if (needed.Count == 0)
            return false;

        var work = needed.ToArray();
        needed.Clear();
        // A few letters take less than handing them to other threads, which on a busy machine may come late.
        if (work.Length <= FewEnoughToPaintAlone)
        {
            foreach (var art in work)
                Make(art);
        }
        else
        {
            Parallel.ForEach(Partitioner.Create(work, loadBalance: true), Make);
        }

        return true;
    }

    static void Make(object art) => _ = art is Mesh mesh ? mesh.Data : (object)((Texture)art).Pixels;

    void Order(object art, bool inSight)
    {
        // A failure in the background is not lost: the picture or mesh throws it again when it comes into sight.
        // Art that a stretch of play let go of after it was made is started once more.
        if (inSight)
            needed.Add(art);
        else if (!started.TryGetValue(art, out var making) || making.IsCompletedSuccessfully)
            started.AddOrUpdate(art, Task.Run(() => Make(art)));
    }
}
