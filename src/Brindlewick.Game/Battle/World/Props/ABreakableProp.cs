using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Something that stands on a cell until it breaks with a bang.</summary>
public abstract class ABreakableProp : Component, IEmptyInitable
{
    /// <summary>None plays the usual explosion.</summary>
    public AudioClipList? customBoomSound;

    public bool used { get; protected set; }

    public abstract void Init();

    protected void PlayBoom()
    {
        if (customBoomSound != null)
            customBoomSound.playRandomClip(1);
        else
            GameCore.sounds.FX_PlayCustomSFX(DamageType.Explosion);
    }

    protected void FreeCell() => GameCore.battle.map.CurrentMap.SetCellType(SceneObject.Position, GroundBlock.Ground);
}
