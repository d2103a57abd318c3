/*
 * Makes the hovering helpers from one recipe that takes a name, two colours and a damage value.
 * Build joins a DroneModel to a GirlDrone unit, then sets the unit's muzzle, effects and bullet
 * once the model's root is there. WithoutContacts finishes the built object, and HeroSkills hands
 * Tinkerbot to a hero's skill.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The little snipers that hover beside the hero. They are on nobody's side, so nothing aims at them or waits for them.</summary>
[Roster]
public static class Drones
{
    public static SceneObject Tinkerbot => Assets.Once(() => Build("Tinkerbot", Brass, Energy, damage: 45));

    public static SceneObject Bauble => Assets.Once(() => Build("Bauble", Buy, Title, damage: 60));

    static SceneObject Build(string name, int shell, int light, double damage)
    {
        var model = Model.Of($"{name} drone", () => new DroneModel(name, shell, light));
        var unit = new GirlDrone { farRange = 4, closeRange = .3f, chargeAttackTime = .6f };
        return UnitKit.Prop(name, UnitID.player_skill_helper, model, unit, ModelStyle.Enemy with { Scale = 1.1 })
            .Stats(health: 1, damage: damage, speed: 7, cooldown: .5)
            .Size(radius: .25)
            .With((drone, root) =>
            {
                drone.showUnitFakeShadow = false;
                // Set before the charge twinkle below, which hangs on this transform. The name has
                // to match the point that DroneModel adds.
                drone.gunPointTransform = root.Find("Muzzle")!;
                drone.chargeAttackVfx = Fx.Twinkle(drone.gunPointTransform, light, .2).Stream(30).Attached().OnCue();
                drone.chargeAttackScope = Fx.AimLine(root, .07);
                drone.chargeAttackScope.Color = Tint(light, .7);
                drone.bulletAttack = EffectKit.Of($"{name} bolt", bolt =>
                {
                    Fx.Glow(bolt, .55, light, 1);
                    Fx.Trail(bolt, light, .4);
                });
                ShotLooks.Shadow(root, .3);
            })
            .Build()
            .WithoutContacts();
    }

    static SceneObject WithoutContacts(this SceneObject drone)
    {
        // Runs last because it needs the finished object's collider. With the capsule off, the
        // drone takes no part in collisions.
        drone.Require<CapsuleCollider>().Enabled = false;
        return drone;
    }
}
