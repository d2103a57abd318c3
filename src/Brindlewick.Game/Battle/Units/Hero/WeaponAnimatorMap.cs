namespace Brindlewick.Battle.Units;

/// <summary>A body's clips for one way of holding a weapon.</summary>
public sealed record WeaponAnimatorMap(Constants.Animations.Weapons WeaponType, AnimatorController Animator);
