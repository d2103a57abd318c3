/*
 * Builds the block table of a world: a BlockData for each kind of ground block, with a template
 * object, a tile set or no look at all. Blocks gathers the entries and calls Obstacle, Crate and
 * Bomb for templates that need parts beyond a scenery model. Set takes the finished list through
 * Assets.Once under the world's name.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

public sealed partial class Arena
{
    /// <summary>Soft and white; the floor turns it into shade.</summary>
    static Sprite BlockShadow =>
        Picture.Paint("Block shadow", 38, 48, canvas => canvas.Slab(4, 6, 31, 34, 6, Brush.Fill(Palette.White, 1, 2)));

    List<BlockData> Blocks()
    {
        List<BlockData> dressed =
        [
            Modelled(GroundBlock.Obstacle, Obstacle(), BlockShadow),
            Modelled(GroundBlock.Fence, scenery.Fence.Create()),
            Modelled(GroundBlock.DamageTrigger, scenery.Spikes.Create()),
            Modelled(GroundBlock.Crates, Crate()),
            Modelled(GroundBlock.BoomBlock, Bomb()),
            new BlockData
            {
                groundType = GroundBlock.Hole,
                blockType = BlockType.TileSet,
                tilesSet = new TileSetData
                {
                    Tiles = [.. Enum.GetValues<TileMask>()
                        .Select(mask => new TileSetRelations { tileType = mask, tileTexture = scenery.Hole((int)mask) })],
                },
            },
        ];
        // Kinds without a look still get an entry that names only their groundType, so the list
        // covers the whole enum; a kind added to GroundBlock lands here until it is dressed above.
        var bare = Enum.GetValues<GroundBlock>().Except(dressed.Select(data => data.groundType));
        return [.. dressed, .. bare.Select(block => new BlockData { groundType = block })];

        static BlockData Modelled(GroundBlock block, SceneObject template, Sprite? shadow = null) =>
            new() { groundType = block, blockType = BlockType.Object, blockObj = template, shadow = shadow };
    }

    SceneObject Obstacle()
    {
        var block = SceneObject.NewTemplate($"{Name} block");
        block.Add(new MeshRenderer { Outline = (float)ModelStyle.Prop.Outline });
        block.Add(new LookByPlace { Looks = [.. scenery.Blocks.Select(model => model.ToMesh())] });
        return block;
    }

    /// <summary>
    /// The root carries the collider and the Crate component, while crateObject refers to the model
    /// made under it. The box is 2 high and centred at 1, so it stands on the floor.
    /// </summary>
    SceneObject Crate()
    {
        var crate = SceneObject.NewTemplate($"{Name} crate");
        crate.Layer = Layers.Level;
        var model = scenery.Crate.Create(crate);
        model.Add(new BlobShadow { Radius = 0.5f });
        crate.Add(new Crate
        {
            crateObject = model,
            collider = crate.Add(new BoxCollider { Size = V(.9, 2, .9), Center = V(0, 1, 0) }),
            destroyFx = [Fx.Debris(crate, Palette.Wood).At(V(0, .5, 0)).OnCue()],
            customBoomSound = new AudioClipList(Sfx.Break),
            hitsToDestroy = 1,
        });
        return crate;
    }

    /// <summary>
    /// A trigger, unlike the crate's box. The sphere reaches from .1 to .9 above the floor.
    /// </summary>
    SceneObject Bomb()
    {
        var bomb = SceneObject.NewTemplate($"{Name} bomb");
        bomb.Add(new BlobShadow { Radius = 0.45f });
        bomb.Add(new SphereCollider { Radius = 0.4f, Center = V(0, .5, 0), IsTrigger = true });
        bomb.Add(new Bimba
        {
            swayModel = scenery.Bomb.Create(bomb),
            explosionPrefab = EffectKit.Of("Bomb burst", root => Fx.Explosion(root)),
            customBoomSound = new AudioClipList(Sfx.Explosion),
            boomPush = 120,
        });
        return bomb;
    }
}
