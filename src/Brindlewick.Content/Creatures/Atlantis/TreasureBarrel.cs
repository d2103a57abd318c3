/*
 * Builds a chest that stays put: the chain gives it no brain, weapon or speed, sets damage to zero
 * and makes it unpushable. Its cheer is bound to the unit's INTERACTION_ANIM trigger.
 */
namespace Brindlewick.Content;

/// <summary>Sheds its treasure as it is beaten.</summary>
[Roster]
public static class TreasureBarrel
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Treasure barrel", UnitID.atlantis_Loot_Barrels, Model.Of<TreasureBarrelModel>(), new StaticChesttUnit
        {
            idleJumps = new AudioClipList(Sfx.Jump),
            onDieOpen = new AudioClipList(Sfx.ChestOpen),
        })
            .Stats(health: 450, damage: 0)
            .Moves(Moves.Cheer().OnTrigger(StaticChesttUnit.INTERACTION_ANIM))
            .Loot(new ChestLootComponent { dropRange = 1.6f })
            .Unpushable()
            .Build());
}
