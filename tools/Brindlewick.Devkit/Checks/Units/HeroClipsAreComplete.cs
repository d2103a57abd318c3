using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>
/// The hero gets his clips with his weapon. Without the death event no result ever shows; without the fire event he cannot shoot.
/// </summary>
public sealed class HeroClipsAreComplete : IContentRule
{
    static readonly (UnitState State, string Event)[] Needed =
        [(UnitState.Shoot, AnimEvent.Fire), (UnitState.Shoot, AnimEvent.Reload), (UnitState.Die, AnimEvent.Die)];

    public IEnumerable<string> Check(Catalogue content) =>
        from body in content.All<PlayerUnit>().Select(hero => (Name: Catalogue.NameOf(hero), Sets: hero.animatorsMap))
            .Concat(content.All<SkinData>().Select(skin => (Name: Catalogue.NameOf(skin), Sets: skin.Battle_Animators)))
        from kind in Enum.GetValues<Constants.Animations.Weapons>()
        let states = body.Sets.Find(set => set.WeaponType == kind)?.Animator.States ?? []
        from need in Needed
        where !states.Any(state => state.Number == (int)need.State && state.Clip.HasEvent(need.Event))
        select $"{body.Name}: no {need.State} clip with {need.Event} for the weapon kind {kind}";
}
